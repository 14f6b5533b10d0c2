/*
 * Sells the player up to five shares, one at a time, and pays their dividend. 分成界面_入股 asks and
 * 分成界面_入股逻辑 buys, while 每日执行逻辑 calls 股份收益计算 daily.
 */
namespace Velmaran.Game;

// Shares in the bank. They pay every New Year and cannot be sold.
partial class BankManager
{
    const int MostShares = 5;
    const int SharePrice = 100_000;
    const int DividendMin = 1200;
    const int DividendMax = 1500;

    void 控制分成界面显示()
    {
        更新分成界面UI();
        分成界面.Show();
    }

    void 更新分成界面UI()
    {
        拥有股份显示.Text = $"拥有股份:{Bank.钱庄持有股份}股";
        sharesBar.Value = Bank.钱庄持有股份;
        sharesSummary.Text = $"{Bank.钱庄持有股份}股";
    }

    void 分成界面_入股()
    {
        if (!RefuseMostShares())
            TiShiManager.Instance.打开提示("您确定要增加一股吗？\r\n这将消耗白银*10万两！", 分成界面_入股逻辑);
    }

    void 分成界面_入股逻辑()
    {
        // The limit is tested again before paying, so no silver is taken for a share that cannot
        // be added.
        if (RefuseMostShares() || !Purse.TryPaySilver(SharePrice))
            return;

        Bank.钱庄持有股份++;
        UI.弹出提示("您花费了白银*10万两增加一股！");
        更新分成界面UI();
    }

    static bool RefuseMostShares() => Refuse.When(Bank.钱庄持有股份 >= MostShares, "您最多拥有5股！");

    static void 股份收益计算()
    {
        if (!Today.IsNewYear || Bank.钱庄持有股份 < 1)
            return;

        // One draw serves all shares: 3 shares at 1300 bring 3900.
        var dividend = (long)Bank.钱庄持有股份 * Dice.Between(DividendMin, DividendMax);
        PlayerData.Instance.增加玩家白银(dividend);
        UI.新增日志($"您获得了钱庄的股份收益，合计白银{dividend}两！");
    }
}
