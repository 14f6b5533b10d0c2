using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>What the kinds of troops are called, and the numbers from 1 by which the two battles know them.</summary>
public static class TroopNames
{
    static readonly ImmutableArray<string> Names = ["步兵", "弓兵", "骑兵", "水军", "五军营", "三千营", "神机营"];

    public static string Name(this TroopKind kind) => Names[(int)kind];

    public static int Number(this TroopKind kind) => (int)kind + 1;

    /// <summary>The kind with this number, if it is one of these.</summary>
    public static TroopKind? Numbered(this ImmutableArray<TroopKind> kinds, int number) =>
        kinds.Contains((TroopKind)(number - 1)) ? (TroopKind)(number - 1) : null;

    /// <summary>A dropdown whose value is the chosen kind.</summary>
    public static Dropdown ToDropdown(this ImmutableArray<TroopKind> kinds) => new([.. kinds.Select(Name)]);
}
