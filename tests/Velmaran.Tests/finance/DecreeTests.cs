/*
 * Checks the decrees issued through the ministries of justice and war, and the drift of prisoner
 * numbers. The constructor runs before each test, makes the player emperor, sets four national
 * ratings to 50 and opens the country screen, so the expected ratings read as changes from 50.
 * Some decrees are limited to once a year or need silver, while the war ministry's may run the
 * treasury into debt.
 */
namespace Velmaran.Tests;

public class DecreeTests : GameTest
{
    public DecreeTests()
    {
        Prepared.Emperor();
        (Country.民心, Country.军心, Country.安定, Country.清廉) = (50, 50, 50, 50);
        Game.Press("国家");
    }

    static List<省份属性> Provinces => CityData.Instance.省份列表;

    [Fact]
    public void The_prisons_drift_only_under_an_emperor_and_never_below_empty()
    {
        Provinces.ForEach(province => province.罪犯人数 = 2);
        // A first draw of 0 adds the second draw, 1 subtracts it, and 2 changes nothing without a
        // second draw. From 2 prisoners this gives 2 + 3 = 5, 2 - 4 floored to 0, 2, and 2 - 1 =
        // 1. The official's call must use up none of these.
        Luck.Next(0, 3, 1, 4, 2, 1, 1);
        Player.身份序号 = Status.Official;
        Court.国家在押囚犯波动逻辑();
        Assert.All(Provinces, province => Assert.Equal(2, province.罪犯人数));

        Player.身份序号 = Status.Emperor;
        Court.国家在押囚犯波动逻辑();
        Assert.Equal([5, 0, 2, 1], Provinces.Take(4).Select(province => province.罪犯人数));
    }

    [Fact]
    public void An_amnesty_empties_the_prisons_once_a_year()
    {
        // Prisoners are counted in beforehand because the amnesty moves them into the population.
        var people = State.返回国家人口() + Provinces.Sum(province => province.罪犯人数);
        (Cities[0].民心, Cities[0].稳定) = (99, 2);
        Game.Press("刑部");

        Game.Confirm("大赦天下");
        // City ratings are not clamped here: 99 + 3 gives 102 and 2 - 5 gives -3.
        Assert.Equal((53, 45, 102, -3), (Country.民心, Country.安定, Cities[0].民心, Cities[0].稳定));
        Assert.Equal(people, State.返回国家人口());

        Game.Press("大赦天下");
        Assert.Equal("每年仅能赦免一次！", Popup);
        Game.Press("罪犯总览");
        Assert.All(["南直隶  0人", "山东布政司  0人"], row => Assert.Contains(row, Game.TopText));
    }

    [Fact]
    public void A_confirmed_amnesty_tests_the_year_again()
    {
        Game.Press("刑部", "大赦天下");
        // The flag changes while the question is open, so confirming must check it again.
        Country.本年可否大赦天下 = false;

        Game.Press("确定");
        Assert.Equal(("每年仅能赦免一次！", 50), (Popup, Country.民心));
    }

    [Fact]
    public void The_campaign_against_corruption_needs_its_silver_and_runs_once_a_year()
    {
        var officials = State.官员列表;
        (officials[0].清廉值, officials[1].清廉值, officials[2].清廉值) = (40, 40, 100);
        Country.国库储银 = 999_999;
        Game.Press("刑部");
        Game.Confirm("打击贪腐");
        Assert.Equal("国库白银不足！", Popup);

        Country.国库储银++;
        // A draw of 0 raises an official's integrity by 1 and a draw of 1 leaves it; the third
        // official is already at the cap of 100.
        Luck.Next(0, 1, 0);
        Game.Confirm("打击贪腐");
        Assert.Equal((0, 51), (Country.国库储银, Country.清廉));
        Assert.Equal([41, 40, 100], officials.Take(3).Select(official => official.清廉值));

        Game.Confirm("打击贪腐");
        Assert.Equal("本年已经打击过贪腐了！", Popup);
    }

    [Fact]
    public void The_war_ministrys_decrees_are_paid_even_from_an_empty_treasury()
    {
        var troops = State.返回国家兵力();
        (Country.国库储银, Cities[0].军心, Cities[0].稳定, Cities[1].军心, Cities[1].稳定) = (0, 99, 60, 70, 99);
        Game.Press("兵部");

        Game.Confirm("犒赏全军");
        // The reward costs one silver per man, and city morale rises by 2 up to 100.
        Assert.Equal((-troops, 51, 100, 72), (Country.国库储银, Country.军心, Cities[0].军心, Cities[1].军心));

        Game.Confirm("加强治安");
        Assert.Equal((-troops - 3_000_000, 51, 62, 100), (Country.国库储银, Country.安定, Cities[0].稳定, Cities[1].稳定));
    }
}
