/*
 * Runs automatic study as a switch, a route and a stock of days. The player's buttons change the
 * switch and route, while 自动学习特权逻辑 spends a day per call and, on the first of a month, trades the
 * fee for study. Switch and route go off together, so a stopped study has route None.
 */
namespace Velmaran.Game;

// The privilege of letting the game study, counted in days and paid for by the month.
partial class XueyeManager
{
    const int MonthlyFee = 100;
    const int RenewableAtDays = 100;

    public void 开关自动学习特权()
    {
        if (Player.自动学习状态)
        {
            StopAutomaticStudy();
            Report("关闭成功！");
        }
        else if (!Refuse.When(Player.自动学习剩余天数 <= 0, "特权天数不足！"))
        {
            (Player.自动学习状态, Player.自动学习路线) = (true, Subject.Letters);
            Report("开启成功！");
        }
    }

    public void 切换自动学业路线(int 序号)
    {
        if (Refuse.When(!Player.自动学习状态, "你并未开启自动学习！") || Refuse.When(Player.自动学习剩余天数 <= 0, "您的特权天数不足！"))
            return;
        Player.自动学习路线 = 序号;
        Report($"您成功切换至{Name(序号)}路线！");
    }

    public void 续费学习特权天数()
    {
        // Exactly 100 days left may still be renewed; 101 is refused.
        if (Refuse.When(Player.自动学习剩余天数 > RenewableAtDays, "您的特权大于100天，暂无需续期！"))
            return;
        TiShiManager.Instance.打开提示(
            "您确定要续期自动学习特权30年吗？开启特权后每月费用为铜钱*100文，将从您的现钱扣除。", 续费学习特权天数逻辑);
    }

    public void 自动学习特权逻辑()
    {
        if (!Player.自动学习状态 || Player.自动学习剩余天数 <= 0)
        {
            StopAutomaticStudy();
            return;
        }

        // With 1 day left this call still runs in full, and the next one switches the study off.
        Player.自动学习剩余天数--;
        if (!Today.IsMonthStart)
            return;
        if (Player.铜钱 < MonthlyFee)
        {
            StopAutomaticStudy();
            UI.新增日志("自动学习特权所需铜钱不足！");
            return;
        }

        PlayerData.Instance.扣除玩家铜钱(MonthlyFee);
        // Learn must read the points before they are set to 0.
        Learn(Player.自动学习路线, Player.学业点);
        Player.学业点 = 0;
    }

    void 续费学习特权天数逻辑() => RewardManager.Instance.SetID(Reward.AutoStudy);

    static void StopAutomaticStudy() => (Player.自动学习状态, Player.自动学习路线) = (false, Subject.None);
}
