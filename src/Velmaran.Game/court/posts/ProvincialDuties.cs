using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>What a provincial post asks of its holder, and what he sways.</summary>
/// <param name="Wanted">The kind of official that the post needs, in words.</param>
/// <param name="Sway">Moves what the post looks after in a province up or down by one.</param>
/// <param name="Failing">What the log says of a weak holder.</param>
sealed record ProvincialDuty(
    ProvincialPost Post, string Wanted, Func<官员属性, int> Ability, Action<省份属性, int> Sway, string Failing);

/// <summary>The duties of a province's three posts.</summary>
static class ProvincialDuties
{
    public static readonly ImmutableArray<ProvincialDuty> All =
    [
        new(ProvincialPost.Governor, "政治能力较高的官员", official => official.政治值,
            (province, step) => SwayCities(province, step, (city, by) => city.民心 += by),
            "布政使政治能力不足，治理水平较低，地方民心下降。"),
        new(ProvincialPost.Judge, "清廉值较高的官员", official => official.清廉值,
            (_, step) => SwayIntegrity(step),
            "按察使清廉值不足，监察水平较低，国家清廉值下降。"),
        new(ProvincialPost.Commander, "军事能力高的官员", official => official.军事值,
            (province, step) => SwayCities(province, step, (city, by) => city.军心 += by),
            "都指挥使军事能力不足，带兵水平较低，地方军心下降。"),
    ];

    public static ProvincialDuty Duty(this ProvincialPost post) => All.First(duty => duty.Post == post);

    // Each city is reached with an even chance. The caps at the day's end bring its ratings back into range.
    static void SwayCities(省份属性 province, int step, Action<城市属性, int> change)
    {
        foreach (var city in CityData.Instance.城市列表)
        {
            if (city.归属省 == province.序号 && Dice.OneIn(2))
                change(city, step);
        }
    }

    static void SwayIntegrity(int step)
    {
        if (step > 0)
            State.增加国家清廉(step);
        else
            State.扣除国家清廉(-step);
    }
}
