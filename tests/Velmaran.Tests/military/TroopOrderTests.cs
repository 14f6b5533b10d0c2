/*
 * Levies, disbands and moves troops through the ministry's forms. An order passes through up to
 * three stages, the count, a question and, for troops that live in cities, a city row, and each
 * stage can refuse it. The constructor stocks 1000 of each munition and opens the ministry, so the
 * figures in the tests are measured against that stock.
 */
namespace Velmaran.Tests;

public class TroopOrderTests : EmperorAtArmsTest
{
    public TroopOrderTests()
    {
        foreach (var item in Munitions.All)
            Country.Stock(item) = 1000;
        Game.Press("国家", "兵部");
    }

    /// <summary>
    /// Garrison troops cost 1 tael a man and camp troops 3. The kit text lists what 1000 men of
    /// each kind draw from the stock, zeros included.
    /// </summary>
    [Theory]
    [InlineData(TroopKind.Infantry, 1000, "甲胄:1000副，战刀:1000把，战弓:0张，战马:0匹，火铳:0杆")]
    [InlineData(TroopKind.Archers, 1000, "甲胄:1000副，战刀:0把，战弓:1000张，战马:0匹，火铳:0杆")]
    [InlineData(TroopKind.Cavalry, 1000, "甲胄:1000副，战刀:1000把，战弓:0张，战马:1000匹，火铳:0杆")]
    [InlineData(TroopKind.Marines, 1000, "甲胄:1000副，战刀:1000把，战弓:1000张，战马:0匹，火铳:0杆")]
    [InlineData(TroopKind.FiveArmies, 3000, "甲胄:1000副，战刀:1000把，战弓:0张，战马:0匹，火铳:0杆")]
    [InlineData(TroopKind.ThreeThousand, 3000, "甲胄:1000副，战刀:1000把，战弓:0张，战马:1000匹，火铳:0杆")]
    [InlineData(TroopKind.Firearms, 3000, "甲胄:1000副，战刀:0把，战弓:0张，战马:0匹，火铳:1000杆")]
    public void Disbanding_undoes_a_levy_but_for_the_silver(TroopKind kind, long silver, string kit)
    {
        // Jinan receives the garrison kinds; for camp kinds it plays no part, as Books then reads
        // the men from the country's camp.
        var city = City("济南府");
        (long Men, long People, long Silver) Books() =>
            (kind.IsCamp() ? Country.Camp(kind) : city.Garrison(kind), State.返回国家人口(), Country.国库储银);
        string Issued() => $"甲胄:{1000 - Country.甲胄}副，战刀:{1000 - Country.战刀}把，战弓:{1000 - Country.战弓}张，"
            + $"战马:{1000 - Country.战马}匹，火铳:{1000 - Country.火铳}杆";
        // Camp orders are finished by the question. Garrison orders go on to a list of cities,
        // where the row has to be chosen and confirmed as well.
        void Carry(string order, string question)
        {
            Game.Order(kind.Name(), 1000);
            Game.Press(order);
            Assert.Contains(question, Game.TopText);
            Game.Press("确定");
            if (!kind.IsCamp())
                Game.Confirm(city.名称);
        }

        var before = Books();
        Game.Press("兵力调整");

        Carry("征兵", $"您确定要招募{kind.Name()}1000名吗？这将从国库花费白银{silver}两,并消耗{kit}。");
        Assert.Equal((before.Men + 1000, before.People - 1000, before.Silver - silver), Books());
        Assert.Equal(kit, Issued());
        Assert.Contains($"当前总兵力:{State.返回国家兵力()}人", Game.TopText);
        Assert.Equal("", Game.Inputs.Single().Text);

        Carry("解散", $"您确定要解散{kind.Name()}1000名吗？这将从国库花费白银5000两,可收回{kit}。");
        // Men and people return to their old numbers, but the levy's silver is not refunded and
        // disbanding adds 5 taels a man.
        Assert.Equal(before with { Silver = before.Silver - silver - 5000 }, Books());
        Assert.Equal(7000, State.返回国家装备数());
    }

    /// <summary>
    /// The limits are met by one unit: 1000 firearms men cost 3000 of 2999 taels, and so does
    /// disbanding 600. Disbanding 500 costs 2500, which is affordable, so those rows fail on the
    /// 499 men instead. The marines are refused last, once the chosen city is known.
    /// </summary>
    [Theory]
    [InlineData("步兵", 0, "请输入人数！", "征兵")]
    [InlineData("步兵", 999, "至少招募1000人！", "征兵")]
    [InlineData("步兵", 999_999_999_999_999_999, "超出拥兵上限！", "征兵")]
    [InlineData("骑兵", 1001, "甲胄不足1001副！", "征兵", "确定")]
    [InlineData("神机营", 1000, "国库白银不足！", "征兵", "确定")]
    [InlineData("步兵", 9_000_000, "兵力不足！", "解散")]
    [InlineData("步兵", 600, "国库白银不足！", "解散", "确定")]
    [InlineData("神机营", 500, "神机营兵力不足！", "解散", "确定")]
    [InlineData("水军", 500, "水军兵力不足500人！", "解散", "确定", "顺天府", "确定")]
    public void An_order_that_cannot_be_met_changes_nothing(string kind, long men, string reason, params string[] presses)
    {
        (Country.国库储银, Country.神机营兵力, Capital.水兵人数) = (2999, 499, 499);
        Game.Press("兵力调整");
        Game.Order(kind, men);

        AssertRefused(reason, () => Game.Press(presses));
    }

    [Fact]
    public void A_city_takes_a_levy_that_would_overflow_a_camp()
    {
        // Three billion exceeds int.MaxValue, so a camp has to refuse it while a city's garrison
        // can hold it. People, kit and silver are ample for both orders, which leaves the size as
        // the reason for the refusal.
        const long Men = 3_000_000_000;
        Cities.ForEach(city => city.人口 = Men);
        Country.甲胄 = Country.战刀 = Country.国库储银 = 10 * Men;
        var garrison = Capital.步兵人数;
        Game.Press("兵力调整");

        Game.Order("五军营", Men);
        AssertRefused("超出拥兵上限！", () => Game.Press("征兵"));

        Game.Order("步兵", Men);
        Game.Press("征兵", "确定", "顺天府", "确定");
        Assert.Equal(garrison + Men, Capital.步兵人数);
    }

    /// <summary>
    /// The form text is split at the space into presses, and the trailing arguments are the presses
    /// that lead on to the city list.
    /// </summary>
    [Theory]
    [InlineData("请输入人数！", "兵力调整", "征兵", "确定")]
    [InlineData("请输入人数！", "兵力调整", "解散", "确定")]
    [InlineData("请输入欲调走的兵力！", "兵力调动 顺天府", "选择目标城池")]
    public void A_city_row_wants_a_count(string reason, string form, params string[] toList)
    {
        Game.Press(form.Split(' '));
        Game.Order("步兵", 1000);
        // The input is kept from the form so that it can be emptied once the city list is on top.
        // The row must read the count again rather than rely on the earlier check.
        var count = Game.Inputs.Single();
        Game.Press(toList);
        count.Text = "";

        AssertRefused(reason, () => Game.Press("保定府"));
    }

    [Fact]
    public void A_move_takes_no_more_than_the_source_holds()
    {
        var target = City("济南府");
        (Capital.弓兵人数, target.弓兵人数) = (800, 1);
        Game.Press("兵力调动", "顺天府");
        Game.Order("弓兵", 801);
        AssertRefused("弓兵兵力不足801人！", () => Game.Press("选择目标城池"));

        Game.Order("弓兵", 800);
        Game.Press("选择目标城池", "济南府");
        Assert.Contains("您确定要从顺天府调动800名弓兵至济南府吗？", Game.TopText);
        // One man leaves while the question is open, so the confirmation has to compare 800 with
        // the 799 that remain.
        Capital.弓兵人数--;
        AssertRefused("弓兵兵力不足800人！", () => Game.Press("确定"));

        Capital.弓兵人数++;
        // The row can be pressed again straight away, so the refused order has left the list of
        // targets open.
        Game.Confirm("济南府");
        Assert.Equal((0, 801), (Capital.弓兵人数, target.弓兵人数));
        Assert.StartsWith("兵力调动\n", Game.TopText);
        Assert.Contains($"济南府  山东布政司  {target.步兵人数}  801  ", Game.TopText);
    }
}
