using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The four arms kept in every city, then the three capital camps, in the order of the war ministry's lists.</summary>
public enum TroopKind
{
    Infantry,
    Archers,
    Cavalry,
    Marines,
    FiveArmies,
    ThreeThousand,
    Firearms,
}

/// <summary>What sets the kinds of troops apart.</summary>
public static class Troops
{
    public static readonly ImmutableArray<TroopKind> CityArms =
        [TroopKind.Infantry, TroopKind.Archers, TroopKind.Cavalry, TroopKind.Marines];

    public static readonly ImmutableArray<TroopKind> Camps = [TroopKind.FiveArmies, TroopKind.ThreeThousand, TroopKind.Firearms];

    public static readonly ImmutableArray<TroopKind> All = [.. CityArms, .. Camps];

    public static bool IsCamp(this TroopKind kind) => kind >= TroopKind.FiveArmies;

    /// <summary>斤 of grain per man and day. A rider's ration feeds his horse too.</summary>
    public static int DailyGrain(this TroopKind kind) => kind is TroopKind.Cavalry or TroopKind.ThreeThousand ? 12 : 2;
}
