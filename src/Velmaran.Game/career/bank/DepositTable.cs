using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>What the bank offers depositors. A deposit stores the positions of its class and its term.</summary>
static class DepositTable
{
    /// <param name="LossOdds">A loss strikes once in this many reckonings.</param>
    public sealed record RiskClass(string Name, int Minimum, int LossOdds, double BaseRate, string BelowMinimum);

    public sealed record Term(int Days, double Bonus);

    /// <summary>The only currency (币种) that the bank takes.</summary>
    public const int Copper = 0;

    public const int Silver = 1;

    public static readonly ImmutableArray<string> Currencies = ["铜钱", "白银"];
    public static readonly ImmutableArray<string> Units = ["文", "两"];

    public static readonly ImmutableArray<RiskClass> Classes =
    [
        new("低风险低收益", 500, 21, 0.01, "【低风险低收益】最少需存入500！"),
        new("中风险中收益", 10_000, 11, 0.023, "【中风险中收益】最少需存入1万！"),
        new("高风险高收益", 200_000, 6, 0.05, "【高风险高收益】最少需存入20万！"),
    ];

    public static readonly ImmutableArray<Term> Terms = [new(90, 0.002), new(180, 0.005), new(365, 0.012)];

    /// <summary>An unknown class has no name, runs no risk and earns nothing.</summary>
    public static RiskClass ClassOf(int position) => Classes.ElementAtOrDefault(position) ?? new("", 0, 0, 0, "");

    /// <summary>An unknown term has no days and adds nothing.</summary>
    public static Term TermOf(int position) => Terms.ElementAtOrDefault(position) ?? new(0, 0);

    /// <summary>The interest for the whole term, not for a year.</summary>
    public static double Rate(RiskClass risk, Term term) => risk.BaseRate + term.Bonus;
}
