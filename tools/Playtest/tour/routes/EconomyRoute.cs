/*
 * Walks the bank, workshops, warehouse, shops and market in three states: empty, moderately
 * stocked, and filled with huge sums. Merchant prepares the last two and takes the number of
 * trades to open. WalkWithHugeSums then raises the balances and types very large amounts, so that
 * its snapshots show how the panels cope with long figures.
 */
namespace Velmaran.Playtest;

static class EconomyRoute
{
    /// <summary>
    /// Eighteen nines still fit in a long, whose maximum is about 9.22 × 10^18; a nineteenth would
    /// not.
    /// </summary>
    const long LongestAmount = 999_999_999_999_999_999;

    public static void Walk(Tour tour)
    {
        var game = tour.Begin(() => Prepared.Official(Grade.Highest));
        // The cast gives the collection expression a type, which foreach cannot work out for
        // itself.
        foreach (var panel in (string[])["钱庄", "产业", "货仓", "商铺"])
        {
            game.Press(panel);
            tour.Snap($"{panel}-空");
            game.Press("关闭");
        }

        game = tour.Begin(() => Merchant(workshops: 4));
        game.Press("集市", "关闭", "互市", "丝绸", "关闭", "关闭", "货仓");
        tour.Snap("货仓界面");
        game.Press("帮助", "关闭", "关闭", "产业");
        tour.Snap("产业界面-NewChanyeManager");
        game.Press("医馆", "关闭", "开办", "关闭", "关闭", "商铺");
        tour.Snap("产业界面-ChanyeManager");
        game.Press("开设", "关闭", "关闭", "钱庄", "存款", "关闭", "互换", "关闭", "分成", "关闭", "借款");
        game.Submit(10, "借款");
        tour.Snap("借款界面");
        game.Press("关闭");
        // Two deposits at each risk, ordered so that equal risks are never neighbours. If all are
        // accepted they take 1,200,000 in total.
        foreach (var risk in (string[])["低风险", "中风险", "高风险", "低风险", "高风险", "中风险"])
        {
            game.Press("存款");
            game.Pick(1, risk);
            game.Submit(200_000, "存入");
        }
        game.Wait(5);
        tour.Snap("钱庄界面");

        WalkWithHugeSums(tour);
    }

    static void WalkWithHugeSums(Tour tour)
    {
        var game = tour.Begin(() =>
        {
            // Has to run first, because Merchant sets 农田 to 120 and would overwrite the huge value
            // assigned below.
            Merchant(workshops: 6);
            Prepared.Rich(Prepared.HugeSum, Prepared.HugeSum);
            Clan.农田 = ChanyeData.Instance.产业待提取收益 = Prepared.HugeSum;
        });
        game.Press("产业");
        tour.Snap("产业界面-满");
        game.Press("关闭", "商铺");
        tour.Snap("商铺-巨额");
        game.Press("关闭", "互市", "丝绸");
        game.Submit(LongestAmount, "买入");
        game.Press("关闭", "关闭", "钱庄", "存款");
        game.Submit(Prepared.HugeSum, "存入");
        game.Press("借款");
        game.Submit(Prepared.HugeSum, "借款");
        tour.Snap("借款界面-巨额");
        game.Press("关闭");
        game.Wait(5);
        tour.Snap("钱庄界面-巨额");
        game.Press("互换");
        game.Type(1, $"{LongestAmount}");
        game.Press("兑换");
        tour.Snap("互换界面-巨额");
    }

    static void Merchant(int workshops)
    {
        Prepared.Official(Grade.Highest);
        Prepared.Rich();
        Prepared.EveOf(1436, 12, 27);
        Clan.农田 = 120;
        JiazuData.Instance.设置家族房屋等级(HouseLevel.Mansion);
        BankData.Instance.钱庄持有股份 = 2;
        HushiManager.Instance.互市价格波动逻辑();

        int[] chain = [Good.Tea, Good.Herbs, Good.Wine, Good.Ironware, Good.Porcelain, Good.Silk];
        // Trades are taken from the front of the chain: 4 opens tea to ironware, 6 adds porcelain
        // and silk, and a larger number still gives six.
        foreach (var kind in chain.Take(workshops))
        {
            NewChanyeManager.Instance.新增产业(kind, 等级: 5, 招募雇工: 24, 免费雇工: 1);
            // Stock scales with the kind's own number, so different goods show different amounts;
            // a kind numbered 3 would get 21.
            NewChanyeManager.Instance.增加货仓数量(kind, 7 * kind);
            ChanyeData.Instance.新增产业(kind, "");
        }
    }
}
