/*
 * Pays out the rewards. SetID stores a number and starts a video, and NewMethod later runs the
 * method that GrantFor finds for that number. The grants check nothing themselves, so each call
 * pays again; they change the game's shared managers and data at once, and tell the player in a
 * pop-up.
 */
namespace Velmaran.Game;

// What each reward gives.
partial class RewardManager
{
    /// <summary>
    /// Null for an unknown number, and for the 0 that 奖励ID holds before the first request;
    /// NewMethod then does nothing.
    /// </summary>
    Action? GrantFor(int reward) => reward switch
    {
        Reward.Revival => Revive,
        Reward.TurnLength => AllowLongTurns,
        Reward.HereditaryTitle => MakeTitleHereditary,
        Reward.Biography => ShowBiography,
        Reward.Health => RestoreHealth,
        Reward.Mood => RestoreMood,
        Reward.GrowthGift => GiveGrowthGift,
        Reward.NewYearGift => GiveNewYearGift,
        Reward.Delegation => AllowDelegation,
        Reward.AutoStudy => RenewAutoStudy,
        _ => null,
    };

    static void Revive()
    {
        OverManager.Instance.逝世界面.Hide();
        PlayerData.Instance.增加玩家健康值(100);
        PlayerData.Instance.取消玩家死亡状态();
        UI.弹出提示("您成功复活！");
        JiluManager.Instance.新增记录($"{PlayerData.Instance.获取玩家姓名()}起死回生！");
    }

    static void AllowLongTurns()
    {
        XitongManager.Instance.是否拥有时间调整权限 = true;
        UI.弹出提示("您成功获取该权限！");
    }

    static void MakeTitleHereditary()
    {
        PlayerData.Instance.设置玩家爵位状态(true);
        UI.弹出提示("您的爵位现可世袭！");
        GuanjueManager.Instance.更新官爵界面UI();
        EventManager.Instance.关闭随机事件();
    }

    static void ShowBiography()
    {
        JiluManager.Instance.控制记录界面显示();
        UI.弹出提示("您正在查看您的人生传记！");
    }

    static void RestoreHealth()
    {
        PlayerData.Instance.增加玩家健康值(100);
        UI.弹出提示("您的健康值回复100点！");
    }

    static void RestoreMood()
    {
        PlayerData.Instance.增加玩家心情值(100);
        UI.弹出提示("您的心情值回复100点！");
    }

    void GiveGrowthGift()
    {
        // Counted at the grant and not at the offer in 判断推送广告, so an offer turned down uses up
        // none of the 50.
        推送次数 = 推送次数.Minus(1);
        var copper = Dice.Between(1500, 2099);
        PlayerData.Instance.增加玩家铜钱(copper);
        UI.弹出提示("您领取了丰厚的成长礼包！");
        UI.新增日志($"您获得了铜钱*{copper}文！");
        EventManager.Instance.关闭随机事件();
    }

    static void GiveNewYearGift()
    {
        // Rolled once into locals, so that the amounts paid and the amounts logged agree.
        var (copper, grain) = (Dice.Between(2200, 2679), Dice.Between(430, 600));
        PlayerData.Instance.增加玩家铜钱(copper);
        JiazuData.Instance.增加家族粮食(grain);
        UI.弹出提示("您领取了新年大礼包！");
        UI.新增日志($"您获得了铜钱*{copper}文，粮食*{grain}斤！");
        EventManager.Instance.关闭随机事件();
    }

    static void AllowDelegation()
    {
        GuanjueData.Instance.代处理权限 = true;
        GuanjueData.Instance.代处理状态 = true;
        UI.弹出提示("您成功开启任务代处理！");
        // Comes after both flags are set, so that the refreshed panel can show them.
        GuanjueManager.Instance.更新官爵界面UI();
    }

    static void RenewAutoStudy()
    {
        // 30 * 365 is 10950 days, with no leap days counted.
        PlayerData.Instance.增加玩家自动学习天数(30 * 365);
        UI.弹出提示("您成功续期30年！");
        XueyeManager.Instance.更新学业界面UI();
    }
}
