/*
 * Tests the clan's property: deals in land, grain and money, the house, the yearly use of the land
 * and the steward. Each test goes through the buttons of the 家族 screens. The constructor gives
 * player and clan 1000 of everything, so that a result can be read as a difference, and much of
 * the checking is about whose purse pays.
 */
namespace Velmaran.Tests;

public class EstateTests : GameTest
{
    public EstateTests()
    {
        Prepared.Rich(1000, 1000);
        Clan.农田 = Clan.粮食 = Clan.铜钱 = Clan.白银 = 1000;
    }

    /// <summary>The changes to the player's copper and silver, and to the clan's land, grain, copper and silver.</summary>
    static long[] Changes => [.. new[] { Player.铜钱, Player.白银, Clan.农田, Clan.粮食, Clan.铜钱, Clan.白银 }.Select(sum => sum - 1000)];

    [Theory]
    [InlineData("买入农田", "您的白银不足！", new long[] { 0, -100, 5, 0, 0, 0 })]
    [InlineData("卖出农田", "您的农田不足！", new long[] { 0, 50, -5, 0, 0, 0 })]
    [InlineData("购买粮食", "您的铜钱不足！", new long[] { -15, 0, 0, 5, 0, 0 })]
    [InlineData("卖出粮食", "您的粮食不足！", new long[] { 15, 0, 0, -5, 0, 0 })]
    [InlineData("存入铜钱", "您的铜钱不足！", new long[] { -5, 0, 0, 0, 5, 0 })]
    [InlineData("取出铜钱", "家族资产铜钱不足！", new long[] { 5, 0, 0, 0, -5, 0 })]
    [InlineData("存入白银", "您的白银不足！", new long[] { 0, -5, 0, 0, 0, 5 })]
    [InlineData("取出白银", "家族资产白银不足！", new long[] { 0, 5, 0, 0, 0, -5 })]
    public void A_deal_tests_its_amount_twice_and_never_wraps(string deal, string shortfall, long[] changes)
    {
        // Pressed with nothing typed, the deal answers with its prompt, which is kept to recognise
        // the same answer later.
        Game.Press("家族", "资产", deal);
        var (prompt, amount) = (Popup, Game.Inputs.Single());
        Assert.StartsWith("请您输入", prompt);

        // Times 20, the price of land, this number wraps round to 4 in a long, which 1000 silver
        // would seem to cover.
        Game.Type(1, "922337203685477581");
        Game.Confirm(deal);
        Assert.Equal(shortfall, Popup);

        Game.Press(deal);
        // The text is changed behind the open confirmation. The deal must read the amount again on
        // 确定 and refuse zero.
        amount.Text = "0";
        Game.Press("确定");
        Assert.Equal(prompt, Popup);

        Game.Type(1, "5");
        Game.Confirm(deal);
        Assert.Equal((deal + "成功！", ""), (Popup, amount.Text));
        Assert.Equal(changes, Changes);
    }

    /// <summary>
    /// Land sells at half its price, worked out as a float. 12,345,679 * 20 / 2 is 123,456,790, but
    /// floats of that size lie 8 apart, so 123,456,792 is paid. The last row shows 7.5 and pays 7.
    /// Exact arithmetic would break these rows.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 20, "1E+07", 10_000_000)]
    [InlineData(12_345_679, 20, "1.234568E+08", 123_456_792)]
    [InlineData(1, 15, "7.5", 7)]
    public void Sold_land_is_priced_in_single_precision(long land, long price, string printed, long paid)
    {
        (Clan.农田, Clan.农田售价, Player.白银) = (land, price, 0);
        Game.Press("家族", "资产");
        Game.Type(1, $"{land}");

        Game.Press("卖出农田");
        Assert.Contains($"白银*{printed}两", Game.TopText);
        Game.Press("确定");
        Assert.Equal(paid, Player.白银);
    }

    /// <summary>
    /// The first upgrade asks for no rank. The next needs grade 4, and the emperor passes with
    /// grade 0. A refusal costs nothing and leaves the level as it was.
    /// </summary>
    [Theory]
    [InlineData(HouseLevel.Hut, Status.Commoner, 0, 2, "您成功将房屋升级！")]
    [InlineData(HouseLevel.Cottage, Status.Official, 3, 0, "您的官职品级未达到正八品！")]
    [InlineData(HouseLevel.Cottage, Status.Official, 4, 15, "您成功将房屋升级！")]
    [InlineData(HouseLevel.Courtyard, Status.Emperor, 0, 1000, "您成功将房屋升级！")]
    [InlineData(HouseLevel.Residence, Status.Official, 18, 0, "您的白银不足！")]
    [InlineData(HouseLevel.GrandResidence, Status.Official, 18, 0, "您的身份不是皇帝！")]
    public void An_upgrade_needs_rank_and_the_players_silver(int level, int status, int grade, long paid, string answer)
    {
        (Clan.房屋等级, Player.身份序号, Player.官职序号) = (level, status, grade);

        Game.Press("家族", "房屋", "升级", "确定");

        Assert.Equal((answer, 1000 - paid, paid > 0 ? level + 1 : level), (Popup, Player.白银, Clan.房屋等级));
    }

    /// <summary>
    /// 5 missing points cost the full 100 copper. The second attempt finds the house whole and must
    /// not charge again.
    /// </summary>
    [Fact]
    public void A_repair_costs_the_same_however_little_is_broken()
    {
        Clan.房屋建筑值 = 95;

        Game.Press("家族", "房屋", "修缮", "确定", "修缮");

        Assert.Equal(("房屋建筑值已满，无需修缮！", 900), (Popup, Player.铜钱));
        Assert.Contains("100/100", Game.TopText);
    }

    /// <summary>
    /// Farming costs the player 20 copper per unit, so 50 land take all 1000, while leasing is
    /// free. The huge estate's cost would wrap to 4, so it must be refused and the land must stay
    /// idle; only then is a second choice accepted.
    /// </summary>
    [Theory]
    [InlineData("耕种", 50, 0, "自耕")]
    [InlineData("出租", 50, 1000, "出租")]
    [InlineData("耕种", 922337203685477581, 1000, "闲置")]
    public void The_lands_use_is_chosen_once_a_year(string use, long land, long copper, string state)
    {
        Clan.农田 = land;

        Game.Press("家族", "事项", use, "确定");

        Assert.Equal(copper, Player.铜钱);
        Assert.Contains($"农田状态:{state}", Game.TopText);
        Game.Press("出租");
        Assert.Equal(state == "闲置" ? null : "农田未处于闲置状态！", Popup);
    }

    [Fact]
    public void A_steward_is_hired_from_the_clans_purse_entrusted_and_dismissed()
    {
        Game.Press("家族", "事项", "托管");
        Assert.Equal("您没有雇佣高级管家！", Popup);

        Game.Press("管家", "高级管家", "确定", "托管", "确定");
        Assert.Contains("农田托管:已托管", Game.TopText);
        Assert.Contains("管家:高级管家", Game.TopText);
        // The senior steward's 888 come out of the clan's 1000, and the player pays nothing.
        Assert.Equal((112, 1000), (Clan.铜钱, Player.铜钱));

        // A guard adds 10 copper a month for each place in the warehouse of the current house.
        NewChanyeManager.Instance.产业货仓护卫状况 = true;
        Assert.Equal(888 + 10 * NewChanyeManager.Instance.获取房屋仓库容量上限(HouseLevel.Hut), JiazuManager.Instance.返回家族月耗铜钱());

        Game.Press("管家", "初级管家");
        Assert.Equal("您已经雇佣管家了！", Popup);
        // Dismissal refunds nothing: the clan still has 112, too little for the junior steward's
        // 138.
        Game.Press("辞退", "确定", "管家", "初级管家", "确定");
        Assert.Equal(("家族资产铜钱不足138文！", Steward.None), (Popup, Clan.管家等级));
    }
}
