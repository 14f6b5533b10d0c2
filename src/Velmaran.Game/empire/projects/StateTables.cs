/*
 * Holds the fixed rows for the state's buildings, policies and resolutions, keyed by the ids of
 * BuildingId, PolicyId and ResolutionId.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>What the state can build, research and resolve.</summary>
static class StateTables
{
    /// <summary>
    /// The policy texts below spell out the 1000 days themselves, so they must change together with
    /// this number.
    /// </summary>
    public const int ResearchDays = 1000;

    /// <summary>
    /// StepCost pays for one step, not for the whole work. Effect is only text: altering its +5 or
    /// +10 alters no rule.
    /// </summary>
    public static readonly ImmutableArray<(int Id, string Name, string Effect, int StepCost)> Buildings =
    [
        (BuildingId.Mausoleum, "皇陵", "威望值每年+5", 80_000),
        (BuildingId.GreatWall, "长城", "降低长城北方势力入侵的几率", 600_000),
        (BuildingId.GrandCanal, "大运河", "总民心值每年+10", 300_000),
        (BuildingId.PostStations, "驿站", "总清廉值每年+10", 120_000),
        (BuildingId.DrillGround, "校场", "总军心值每年+10", 100_000),
    ];

    public static readonly ImmutableArray<(int Id, string Title, string Description)> Policies =
    [
        (PolicyId.TaxReform, "赋税革新",
            "当前的赋税制度过于繁杂，我们应当换一种征收制度，统一折合为银两征收。\r\n效果:解锁决议“新税制”\r\n【需研究1000天】"),
        (PolicyId.ArmyReform, "军制革新",
            "当前的军制弊端过多，我们是时候考虑对军制进行革新了。\r\n效果:地方军心值+5/年\r\n【需研究1000天】"),
        (PolicyId.Censorate, "设立“监察司”",
            "上下官员皆应清正廉洁，不可有贪腐之行为，违者定当严惩。\r\n效果:国家清廉值+5/年\r\n【需研究1000天】"),
        (PolicyId.Agriculture, "重视农业",
            "农业，国之根本。\r\n效果:地方农业值+5\r\n【需研究1000天】"),
    ];

    /// <summary>
    /// The rows carry no action, because a resolution's effect is chosen by its id.
    /// </summary>
    public static readonly ImmutableArray<(int Id, string Title, string Effect)> Resolutions =
    [
        (ResolutionId.OldTaxSystem, "启用旧税制", "分别对应征收"),
        (ResolutionId.NewTaxSystem, "启用新税制", "全部折合银两征收"),
    ];
}
