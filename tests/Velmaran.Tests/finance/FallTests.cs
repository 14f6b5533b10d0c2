/*
 * Checks when the state collapses and what happens instead when the player does not rule. Each
 * case applies one named ruin to a healthy state and then runs the collapse logic. An emperor
 * loses the game with the cause recorded, whereas under another player the failing figure is
 * refilled and the state stands. The last test goes through a whole turn to show how much debt is
 * tolerated.
 */
namespace Velmaran.Tests;

public class FallTests : GameTest
{
    /// <summary>
    /// Attribute arguments cannot hold delegates, so the cases pass these keys. A debt in one
    /// currency is ruinous by itself, at -500,000 copper or -100,000 silver, and so is having
    /// neither coin.
    /// </summary>
    static readonly Dictionary<string, Action> Ruins = new()
    {
        ["morale"] = () => Country.军心 = 0,
        ["support"] = () => Country.民心 = 0,
        ["order"] = () => Country.安定 = 0,
        ["grain"] = () => Country.国库储粮 = 0,
        ["empty"] = () => (Country.国库储钱, Country.国库储银) = (0, 0),
        ["copper debt"] = () => Country.国库储钱 = -500_000,
        ["silver debt"] = () => Country.国库储银 = -100_000,
        ["people"] = () => Cities.ForEach(city => city.人口 = 0),
        ["troops"] = () =>
        {
            // Marching out the full total of each kind leaves the country without soldiers, in the
            // cities as well as in the camps.
            foreach (var kind in Troops.All)
                State.MarchOut(kind, State.TroopTotal(kind));
        },
    };

    [Theory]
    [InlineData("morale", "军心值为0")]
    [InlineData("support", "民心值为0")]
    [InlineData("order", "安定值为0")]
    [InlineData("grain", "粮食不足")]
    [InlineData("empty", "财政崩溃")]
    [InlineData("copper debt", "财政崩溃")]
    [InlineData("silver debt", "财政崩溃")]
    [InlineData("people", "人口不足")]
    [InlineData("troops", "兵力不足")]
    public void Each_ruin_ends_an_emperors_game_with_its_cause(string ruin, string cause)
    {
        Prepared.Emperor();
        Ruins[ruin]();

        Court.国家灭亡逻辑();
        Game.CloseAll();
        Assert.False(Country.国家存在状态);
        Assert.Contains($"国破【{cause}】", Game.Dump());
        Assert.True(OverManager.Instance.逝世界面.IsShown);
    }

    /// <summary>
    /// The figures start at 1, so a value still at 1 was not repaired. Any of the three money ruins
    /// refills both currencies, even if only one was in debt. Lost people and troops are not
    /// replaced, yet the state survives.
    /// </summary>
    [Theory]
    [InlineData("morale", 90, 1, 1, 1, 1, 1)]
    [InlineData("support", 1, 90, 1, 1, 1, 1)]
    [InlineData("order", 1, 1, 90, 1, 1, 1)]
    [InlineData("grain", 1, 1, 1, 959_999_999, 1, 1)]
    [InlineData("empty", 1, 1, 1, 1, 899_999, 18_999_999)]
    [InlineData("copper debt", 1, 1, 1, 1, 899_999, 18_999_999)]
    [InlineData("silver debt", 1, 1, 1, 1, 899_999, 18_999_999)]
    [InlineData("people", 1, 1, 1, 1, 1, 1)]
    [InlineData("troops", 1, 1, 1, 1, 1, 1)]
    public void Under_anybody_else_only_what_is_ruined_is_repaired(
        string ruin, int morale, int support, int order, long grain, long copper, long silver)
    {
        (Country.军心, Country.民心, Country.安定, Country.国库储粮, Country.国库储钱, Country.国库储银) = (1, 1, 1, 1, 1, 1);
        Ruins[ruin]();
        // The highest draws make each refill land on the top of its range, such as 90 for a
        // rating.
        Luck.AlwaysHighest();

        Court.国家灭亡逻辑();
        Assert.Equal((morale, support, order), (Country.军心, Country.民心, Country.安定));
        Assert.Equal((grain, copper, silver), (Country.国库储粮, Country.国库储钱, Country.国库储银));
        Assert.True(Country.国家存在状态);
    }

    /// <summary>
    /// Debts of 499,999 copper or 99,999 silver are one short of the limit and are borne. Three
    /// million copper does not make up for an equal silver debt.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(-499_999, 1, true)]
    [InlineData(1, -99_999, true)]
    [InlineData(3_000_000, -3_000_000, false)]
    public void The_days_end_bears_some_debt_but_not_any(long copper, long silver, bool stands)
    {
        Prepared.Emperor();
        (Country.国库储钱, Country.国库储银) = (copper, silver);
        Luck.AlwaysHighest();

        Game.Press("完成回合");
        Assert.Equal(stands, Country.国家存在状态);
    }
}
