/*
 * Checks the revenue ministry's panels: relief, the city registers, and the trade in grain and
 * coin. The constructor opens the ministry as emperor, so each test starts from its buttons. A
 * trade types an amount and presses a button, and an affordable one asks for confirmation before
 * it is carried out. Refusals must leave both balances as they were.
 */
namespace Velmaran.Tests;

public class RevenueTests : GameTest
{
    public RevenueTests()
    {
        Prepared.Emperor();
        Game.Press("国家", "户部");
    }

    [Fact]
    public void Relief_costs_fifty_a_head_and_is_answered_by_the_minister()
    {
        // The last city stands for the rest, to show that relief reaches the end of the list. The
        // treasury holds exactly the price, so a second round must fail.
        var city = Cities[^1];
        (city.民心, Country.国库储钱) = (99, State.返回国家人口() * 50);

        Game.Confirm("赈济百姓");
        Assert.Equal((101, 0), (city.民心, Country.国库储钱));
        Assert.Contains("户部尚书：臣遵旨！", Game.TopText);

        Game.Confirm("赈济百姓");
        Assert.Equal(("国库铜钱不足！", 101), (Popup, city.民心));
    }

    [Theory]
    [InlineData("城池人口", "济南府  123456人")]
    [InlineData("农商总览", "济南府  12  34")]
    public void The_registers_list_a_provinces_cities(string register, string row)
    {
        var city = Cities.Single(city => city.名称 == "济南府");
        (city.人口, city.农业, city.商业) = (123_456, 12, 34);

        Game.Press(register);
        Assert.Contains("应天府", Game.TopText);
        // The register opens on the province of 应天府, and picking another must replace its rows
        // rather than add to them.
        Game.Pick(1, "山东");
        Assert.Contains(row, Game.TopText);
        Assert.DoesNotContain("应天府", Game.TopText);
    }

    /// <summary>
    /// The price is amount × 3 / 1000, rounded down. With 3 silver, 1333 jin cost 3 and can be
    /// bought, while 1334 cost 4 and cannot. An empty box counts as less than the minimum of 1000.
    /// </summary>
    [Theory]
    [InlineData("买入", "1333", "粮食买入完成！", 0, 3333)]
    [InlineData("买入", "1334", "国库白银不足！", 3, 2000)]
    [InlineData("买入", "999", "至少买入1000斤！", 3, 2000)]
    [InlineData("买入", "999999999999999999", "国库白银不足！", 3, 2000)]
    [InlineData("卖出", "2000", "粮食卖出完成！", 9, 0)]
    [InlineData("卖出", "2001", "国库粮食不足！", 3, 2000)]
    [InlineData("卖出", "", "至少卖出1000斤！", 3, 2000)]
    public void Grain_is_traded_at_three_taels_a_thousand(string button, string amount, string answer, long silver, long grain)
    {
        (Country.国库储银, Country.国库储粮) = (3, 2000);

        Assert.Equal(answer, Trade("粮食买卖", amount, button));
        Assert.Contains($"国库储银:{silver}两\n国库储粮:{grain}斤", Game.TopText);
    }

    /// <summary>
    /// The amount is in silver for both directions. At 1100 copper a tael, 5 silver become 5500
    /// copper on top of 2200, and 2 silver cost exactly the 2200 held.
    /// </summary>
    [Theory]
    [InlineData("白银换铜钱", "5", "互换完成！", 0, 7700)]
    [InlineData("白银换铜钱", "6", "国库白银不足！", 5, 2200)]
    [InlineData("白银换铜钱", "0", "请您输入白银数！", 5, 2200)]
    [InlineData("铜钱换白银", "2", "互换完成！", 7, 0)]
    [InlineData("铜钱换白银", "3", "国库铜钱不足！", 5, 2200)]
    [InlineData("铜钱换白银", "", "请您输入白银数！", 5, 2200)]
    public void Coin_is_changed_at_the_banks_rate(string button, string amount, string answer, long silver, long copper)
    {
        (Country.国库储银, Country.国库储钱, BankData.Instance.银钱互换比例) = (5, 2200, 1100);

        Assert.Equal(answer, Trade("银钱互换", amount, button));
        Assert.Equal((silver, copper), (Country.国库储银, Country.国库储钱));
    }

    [Theory]
    [InlineData("白银换铜钱", "国库白银不足！")]
    [InlineData("铜钱换白银", "国库铜钱不足！")]
    public void An_exchange_too_large_to_count_is_refused_unasked(string button, string shortage)
    {
        // Full balances mean that only the size of the product can cause the refusal.
        Country.国库储银 = Country.国库储钱 = long.MaxValue;
        Game.Press("银钱互换");
        // Times 1000, this amount lies 384 above 2^64, so a product that wrapped in 64 bits would
        // look like an affordable 384.
        Game.Type(1, "18446744073709552");

        Game.Press(button);
        Assert.Equal(shortage, Popup);
        Assert.IsNotType<Dialog>(Game.Top);
    }

    [Theory]
    [InlineData("白银换铜钱")]
    [InlineData("铜钱换白银")]
    public void A_confirmed_exchange_tests_its_amount_again(string button)
    {
        Game.Press("银钱互换");
        var input = Game.Inputs.Single();
        Game.Type(1, "1");
        Game.Press(button);
        // The box is altered behind the open question, so the confirmation has to read and check
        // it anew.
        input.Text = "0";

        Game.Press("确定");
        Assert.Equal("请您输入白银数！", Popup);
    }

    /// <summary>Confirms the question if one is asked, and gives the answer.</summary>
    string? Trade(string panel, string amount, string button)
    {
        Game.Press(panel);
        Game.Type(1, amount);
        Game.Press(button);
        if (Game.Top is Dialog)
            Game.Press("确定");
        return Popup;
    }
}
