/*
 * Sells an official tours from a monthly allowance. Price and allowance both come from the grade's
 * row in CareerTables: grade 5 pays 2589 copper for each of 3 tours. A tour that is paid for uses
 * up one of them, and GoOnTour then draws what it brings.
 */
namespace Velmaran.Game;

// Tours of inspection: dear, but the only way to more points than the tasks bring.
partial class GuanjueManager
{
    int TourCost => 获取官职出巡花费铜钱(Player.官职序号);

    public int 获取官职出巡花费铜钱(int 等级) => CareerTables.Of(等级).TourCost;

    public int 获取官职可出巡次数(int 等级) => CareerTables.Of(等级).Tours;

    public void 出巡次数恢复逻辑()
    {
        // Sets the count instead of adding to it, so unused tours lapse, and a player without a
        // grade gets zero.
        if (Today.IsMonthStart)
            Player.官职可出巡次数 = 获取官职可出巡次数(Player.官职序号);
    }

    public void 官职_出巡() => TiShiManager.Instance.打开提示($"您确定要出巡吗？出巡需花费铜钱*{TourCost}文！", 官职_出巡逻辑);

    public void 官职_出巡逻辑()
    {
        // Tours left over from a lost office would otherwise be free.
        if (!Refuse.When(Player.官职可出巡次数 <= 0 || !HasGrade, "您的可出巡次数不足！") && Purse.TryPayCopper(TourCost))
        {
            Player.官职可出巡次数--;
            GoOnTour();
        }
        ShowTours();
    }

    static void GoOnTour()
    {
        // The bounds build on each other: below 30 nothing, 30 to 39 merit, 40 to 49 a labourer,
        // from 50 on office points.
        switch (Dice.Between(0, 100))
        {
            case < 30:
                UI.弹出提示("出巡完成，无事发生！");
                break;
            case < 40:
                var merit = Player.官职序号 + 2;
                PlayerData.Instance.增加玩家功勋值(merit);
                UI.弹出提示($"出巡完成！功勋值+{merit}");
                break;
            case < 50:
                PlayerData.Instance.增加玩家人力资源池(1);
                UI.弹出提示("出巡完成！人力资源池雇工+1");
                break;
            default:
                if (Service.Current is { } service)
                    UI.弹出提示($"出巡完成！{service.Award(DutyPoints)}");
                break;
        }
    }

    void ShowTours()
    {
        官职职权_可出巡次数显示.Text = $"可出巡次数:{Player.官职可出巡次数}次";
        tourTerms.Text = $"每次花费铜钱{TourCost}文。\r\n或得官职点、功勋值、雇工；\r\n每月初恢复为{获取官职可出巡次数(Player.官职序号)}次。";
    }
}
