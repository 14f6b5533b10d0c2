using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The harem's ranks (位份) from the lowest up, and how many may hold each.</summary>
static class ConsortRanks
{
    public static readonly ImmutableArray<(string Name, int Limit)> Rows =
    [
        ("选侍", 9999),
        ("嫔", 9999),
        ("妃", 9999),
        ("贵妃", 2),
        ("皇贵妃", 2),
        ("皇后", 1),
    ];
}
