namespace Velmaran.Playtest;

/// <summary>Makes the fortune that the tours devour: workshops first, then interest upon interest.</summary>
sealed class Business(Driver game)
{
    const int WorkshopGrade = 8;
    const int TopLevel = 5;
    const int HighRiskMinimum = 200_000;
    const int MiddleRiskMinimum = 10_000;

    /// <summary>The silver that it costs to leave each house for the next.</summary>
    static readonly Dictionary<int, int> HousePrices =
        new() { [HouseLevel.Hut] = 2, [HouseLevel.Cottage] = 15, [HouseLevel.TiledHouse] = 75 };

    static readonly string[] Chain = ["采茶园", "医馆", "酿酒坊", "打铁铺", "瓷窑", "丝绸坊"];

    public static bool IsComplete => Levels == Chain.Length * TopLevel;

    static int Levels => NewChanyeManager.Instance.新产业列表.Sum(workshop => workshop.等级);

    static bool IsBuilding => Player.官职序号 >= WorkshopGrade && !IsComplete;

    public void SellGoods()
    {
        var warehouse = NewChanyeManager.Instance;
        if (warehouse.获取货物总数() == 0)
            return;

        game.Press("互市");
        foreach (var good in HushiManager.Instance.互市列表.Where(good => warehouse.获取货仓数量(good.序号) > 0))
        {
            game.Press(good.名称);
            game.Submit(warehouse.获取货仓数量(good.序号), "卖出");
            game.Press("关闭");
        }
        game.CloseAll();
    }

    /// <summary>Each step of the chain, an opening or an upgrade, costs one silver more than the last.</summary>
    public void Expand()
    {
        if (Player.官职序号 < WorkshopGrade)
            return;

        if (!Household.HasRoom && HousePrices.TryGetValue(Clan.房屋等级, out var price) && TryHoldSilver(price))
        {
            game.Press("家族", "房屋", "升级", "确定");
            game.CloseAll();
        }
        for (var step = Levels; step < Chain.Length * TopLevel && TryHoldSilver(step + 1); step++)
            Build(Chain[step / TopLevel], isNew: step % TopLevel == 0);
    }

    /// <summary>Buys what silver is lacking, if the copper reaches.</summary>
    public bool TryHoldSilver(int silver)
    {
        var lacking = silver - Player.白银;
        var priceWithFee = lacking * BankData.Instance.银钱互换比例 * 103 / 100;
        if (lacking > 0 && Player.铜钱 >= priceWithFee + Household.Reserve)
        {
            game.Press("钱庄", "互换");
            game.Pick(1, "铜钱换白银");
            game.Submit(lacking, "兑换");
            game.CloseAll();
        }
        return Player.白银 >= silver;
    }

    /// <summary>While workshops wait to be built, they are the better use of the copper.</summary>
    public void Deposit(long keep)
    {
        var spare = Player.铜钱 - keep;
        if (IsBuilding || spare < (IsComplete ? HighRiskMinimum : MiddleRiskMinimum))
            return;

        game.Press("钱庄", "存款");
        game.Pick(1, spare >= HighRiskMinimum ? "高风险" : "中风险");
        game.Pick(2, "90天");
        game.Submit(spare, "存入");
        game.CloseAll();
    }

    void Build(string workshop, bool isNew)
    {
        game.Press("产业", isNew ? "开办" : workshop);
        if (isNew)
            game.Pick(1, workshop);
        game.Confirm(isNew ? "开办" : "升级");
        game.CloseAll();
    }
}
