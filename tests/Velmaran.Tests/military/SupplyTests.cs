/*
 * Checks what the army costs to equip and to feed. Purchases go through the ministry screens,
 * while rations are tested by calling the court's daily logic on prepared stocks. Amounts sit one
 * unit either side of a limit, or beyond the range of a number type, since those are the places
 * where a changed comparison or a narrower type would show.
 */
namespace Velmaran.Tests;

public class SupplyTests : EmperorAtArmsTest
{
    [Fact]
    public void Munitions_are_bought_with_the_last_tael_but_not_without_it()
    {
        (Country.国库储银, Country.战船) = (19_999, 5);
        Game.Press("国家", "兵部", "军器购买");
        AssertRefused("请您输入数量！", () => Game.Press("购买"));
        Game.Order("战船", 10);
        AssertRefused("国库白银不足！", () => Game.Confirm("购买"));

        Country.国库储银++;
        Game.Press("购买");
        Assert.Contains("您确定要购买10艘战船吗？\n这将从国库花费白银20000两！", Game.TopText);
        Game.Press("确定", "关闭", "军器总览");

        Assert.Equal(0, Country.国库储银);
        Assert.Contains("战船  15\n", Game.TopText);
    }

    [Fact]
    public void A_price_beyond_any_treasury_is_refused_without_a_question()
    {
        Game.Press("国家", "兵部", "军器购买");
        // At 2000 taels a ship the price is 10,000,000,000,000,000,000, more than a long can hold.
        // A wrapped product could turn negative and look affordable.
        Game.Order("战船", 5_000_000_000_000_000);

        AssertRefused("国库白银不足！", () => Game.Press("购买"));
    }

    /// <summary>
    /// The 2000 men need 14,000. The city's granary pays if it holds that much, otherwise the
    /// treasury pays the whole, and with 13,999 in each neither is touched and morale drops by one.
    /// </summary>
    [Theory]
    [InlineData(14_000, 14_000, 0, 14_000, 50)]
    [InlineData(13_999, 14_000, 13_999, 0, 50)]
    [InlineData(13_999, 13_999, 13_999, 13_999, 49)]
    public void A_garrison_eats_its_whole_ration_from_one_granary(long own, long treasury, long ownLeft, long treasuryLeft, int morale)
    {
        DismissEveryone();
        (Capital.骑兵人数, Capital.步兵人数, Capital.粮食, Capital.军心) = (1000, 1000, own, 50);
        (Country.国库储粮, Country.军心) = (treasury, 50);

        Court.粮食消耗逻辑();

        Assert.Equal((ownLeft, treasuryLeft, morale, morale), (Capital.粮食, Country.国库储粮, Capital.军心, Country.军心));
        Assert.Equal(morale < 50, Log.Contains("顺天府粮食不足军队所食用！"));
    }

    [Fact]
    public void The_need_of_vast_camps_does_not_wrap()
    {
        // The stock is one below 2,400,000,000, which is past int.MaxValue. A need computed in 32
        // bits would wrap to a negative number and count as met.
        DismissEveryone();
        (Country.三千营兵力, Country.国库储粮, Country.军心) = (200_000_000, 2_399_999_999, 50);

        Court.粮食消耗逻辑();

        Assert.Equal((2_399_999_999, 49), (Country.国库储粮, Country.军心));
        Assert.EndsWith("国库粮食不足！导致三大营将士断粮，总军心持续降低！", Log);
    }

    [Theory]
    [InlineData(Status.Emperor, true)]
    [InlineData(Status.Commoner, false)]
    public void Only_an_emperor_feeds_the_army_each_day(int status, bool eats)
    {
        Player.身份序号 = status;
        var grain = Capital.粮食;

        Game.EndTurns(1);

        Assert.Equal(eats, Capital.粮食 < grain);
    }

    /// <summary>
    /// Empties every camp and garrison so that the men a test adds afterwards are the ones that
    /// eat. It has to run before those men are set, or they would be marched out too.
    /// </summary>
    static void DismissEveryone()
    {
        foreach (var kind in Troops.All)
            State.MarchOut(kind, State.TroopTotal(kind));
    }
}
