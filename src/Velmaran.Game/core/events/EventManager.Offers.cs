/*
 * Defines three offers, each opening the shared panel with an accept and a decline handler.
 * Accepting passes a reward code to RewardManager, while declining goes through GiveUp.
 */
namespace Velmaran.Game;

// Accepting an offer only asks for the video: the panel stays until the reward closes it.
partial class EventManager
{
    const string Accept = "观看领取";
    const string Decline = "放弃领取";

    public void 触发事件1() => 触发事件(
        "爵位世袭", "您可通过观看广告将爵位变为可世袭，子孙可继承此爵位。\r\n【仅此一次机会】", Accept, Decline, 事件1_1, 事件1_2);

    public void 触发事件2() => 触发事件(
        "成长礼包", "您可通过观看广告领取奖励极其丰厚的成长礼包。\r\n【每年仅有三次机会】", Accept, Decline, 事件2_1, 事件2_2);

    public void 触发事件3() => 触发事件(
        "新年大礼包", "您可通过观看广告领取奖励极其丰厚的新年大礼包。\r\n【礼包奖励包含极其丰厚的钱粮】", Accept, Decline, 事件3_1, 事件3_2);

    void 事件1_1() => RewardManager.Instance.SetID(Reward.HereditaryTitle);
    void 事件1_2() => GiveUp("您放弃了世袭！");

    void 事件2_1() => RewardManager.Instance.SetID(Reward.GrowthGift);
    void 事件2_2() => GiveUp("您放弃了丰厚的成长礼包！");

    void 事件3_1() => RewardManager.Instance.SetID(Reward.NewYearGift);
    void 事件3_2() => GiveUp("您放弃了新年大礼包！");

    /// <summary>
    /// No reward follows a refusal to close the panel, so it is hidden here once the message has
    /// been raised.
    /// </summary>
    void GiveUp(string message)
    {
        UI.弹出提示(message);
        关闭随机事件();
    }
}
