/*
 * Checks the flows between the treasury, the emperor's purse, the clan and the player. The
 * treasury pays the army even if that means debt, but it fills the purse only with shares it can
 * cover in full. Withdrawals and donations go through the screens, where the amount is typed and
 * checked against what the giver holds. Balances on both sides are compared, so that nothing is
 * created or lost on the way.
 */
namespace Velmaran.Tests;

public class TreasuryTests : GameTest
{
    [Theory]
    [InlineData(Status.Commoner)]
    [InlineData(Status.Emperor)]
    public void The_army_is_paid_even_on_credit(int status)
    {
        // Pay is one silver per man, so a treasury five short ends at -5. The payment happens
        // under any player, but only an emperor is told of it.
        var troops = State.返回国家兵力();
        (Player.身份序号, Country.国库储银) = (status, troops - 5);
        Prepared.EveOf(1436, 2, 1);
        Luck.AlwaysHighest();

        Game.Press("完成回合");
        Assert.Equal(-5, Country.国库储银);
        Assert.Equal(status == Status.Emperor, Log.Contains($"启禀皇上，国库花费白银{troops}两用于必要支出！"));
    }

    /// <summary>
    /// Grain comes on the first of each month, copper and silver only on 1 January. Each share
    /// stands alone: with 4999 copper and grain one short, the 1000 silver still arrive.
    /// </summary>
    [Theory]
    [InlineData(Status.Emperor, 1, 1, 5000, 0, 5000, 1000, true)]
    [InlineData(Status.Emperor, 1, 1, 4999, 1, 0, 1000, false)]
    [InlineData(Status.Emperor, 2, 1, 5000, 0, 0, 0, true)]
    [InlineData(Status.Emperor, 1, 2, 5000, 0, 0, 0, false)]
    [InlineData(Status.Official, 1, 1, 5000, 0, 0, 0, false)]
    public void The_purse_gets_each_share_that_the_treasury_can_cover(
        int status, int month, int day, long treasuryCopper, long grainShort, long copper, long silver, bool fed)
    {
        Prepared.Member(Kin.Son, 3);
        // The grain share is 60 for each living member, counted after the son has joined.
        var share = 60 * JiazuManager.Instance.获取家族成员存活人数();
        (Player.身份序号, Today.月, Today.日) = (status, month, day);
        (Country.国库储钱, Country.国库储粮) = (treasuryCopper, share - grainShort);
        (Country.内帑铜钱, Country.内帑白银, Country.内帑粮食) = (0, 0, 0);

        Court.内帑补充逻辑();
        Assert.Equal((copper, silver, fed ? share : 0), (Country.内帑铜钱, Country.内帑白银, Country.内帑粮食));
        Assert.Equal(treasuryCopper - copper, Country.国库储钱);
    }

    [Theory]
    [InlineData("铜钱", 5000, 0, 0)]
    [InlineData("白银", 0, 1000, 0)]
    [InlineData("粮食", 0, 0, 8000)]
    public void The_purse_pays_the_clan_up_to_all_it_holds(string goods, long copper, long silver, long grain)
    {
        Prepared.Emperor();
        (Clan.铜钱, Clan.白银, Clan.粮食) = (0, 0, 0);
        // Only one of the three amounts is above zero, so the sum is the purse's starting stock of
        // the goods under test.
        var all = copper + silver + grain;
        Game.Press("国家", "内帑", $"提取{goods}");
        Assert.Equal("请您输入数值！", Popup);

        // One more than the stock is refused, then the exact stock is paid out, which fixes the
        // limit as inclusive.
        Game.Type(1, $"{all + 1}");
        Game.Press($"提取{goods}");
        Assert.Equal($"内帑{goods}不足！", Popup);

        Game.Type(1, $"{all}");
        Game.Press($"提取{goods}");
        Assert.Equal((copper, silver, grain), (Clan.铜钱, Clan.白银, Clan.粮食));
        Assert.Contains($"内帑{goods}:0", Game.TopText);
        Assert.Equal("", Game.Inputs.Single().Text);
    }

    /// <summary>
    /// Fame is amount / 1000 for copper, the amount itself for silver and amount / 500 for grain,
    /// rounded down, so 499 grain earn 0. It is added to the starting 10 and stops at int.MaxValue,
    /// although the announcement names the full 5,000,000,000.
    /// </summary>
    [Theory]
    [InlineData("铜钱", "文", 1999, 1, 11)]
    [InlineData("白银", "两", 250, 250, 260)]
    [InlineData("粮食", "斤", 499, 0, 10)]
    [InlineData("粮食", "斤", 3_000_000_000, 6_000_000, 6_000_010)]
    [InlineData("白银", "两", 5_000_000_000, 5_000_000_000, int.MaxValue)]
    public void A_donation_earns_the_fame_it_announces(string goods, string unit, long amount, long announced, int fame)
    {
        (Player.铜钱, Player.白银, Clan.粮食, Player.名望值) = (amount, amount, amount, 10);
        (Country.国库储钱, Country.国库储银, Country.国库储粮) = (0, 0, 0);
        Game.Press("国家", "关闭", "捐献");
        Game.Type(1, $"{amount}");

        Game.Press($"捐献{goods}");
        Assert.Contains($"您确定要捐献{goods}*{amount}{unit}吗？\n【您将获得名望值*{announced}】", Game.TopText);
        Game.Press("确定");

        Assert.Equal($"您捐献了{goods}*{amount}{unit}，获得名望值*{announced}！", Popup);
        Assert.Equal(fame, Player.名望值);
        // Grain leaves the clan's stock, while copper and silver leave the player's own.
        Assert.Equal((0, amount), goods switch
        {
            "铜钱" => (Player.铜钱, Country.国库储钱),
            "白银" => (Player.白银, Country.国库储银),
            _ => (Clan.粮食, Country.国库储粮),
        });
        Assert.Equal(Level.Screen, Game.Top.Level);
    }

    [Theory]
    [InlineData("捐献铜钱", "您的铜钱不足！")]
    [InlineData("捐献白银", "您的白银不足！")]
    [InlineData("捐献粮食", "家族粮食不足！")]
    public void Nobody_gives_nothing_or_more_than_he_has(string button, string shortage)
    {
        var before = Snapshot();
        Game.Press("国家", "关闭", "捐献");
        Game.Type(1, "0");
        Game.Press(button);
        Assert.Equal("请您输入数值！", Popup);

        Game.Type(1, "999999999999999999");
        // The question is asked even for an unaffordable amount; the shortage shows only after
        // confirming.
        Game.Confirm(button);
        Assert.Equal(shortage, Popup);
        Assert.Equal(before, Snapshot());
    }
}
