using System.Collections.Immutable;
using static Velmaran.Game.Munition;

namespace Velmaran.Game;

/// <summary>What one man of each kind costs to raise, in silver and equipment.</summary>
static class LevyTable
{
    public const int SmallestLevy = 1000;

    /// <summary>Silver for each man sent home, whatever his kind.</summary>
    public const int DischargePay = 5;

    public sealed record Row(int Silver, ImmutableArray<Munition> Kit)
    {
        public Int128 Need(Munition item, Int128 men) => Kit.Contains(item) ? men : 0;
    }

    /// <summary>All that a soldier may be issued with, in the order in which it is named and checked.</summary>
    public static readonly ImmutableArray<Munition> Equipment = [Armour, Sabres, Bows, Horses, Arquebuses];

    static readonly Dictionary<TroopKind, Row> Rows = new()
    {
        [TroopKind.Infantry] = new(1, [Armour, Sabres]),
        [TroopKind.Archers] = new(1, [Armour, Bows]),
        [TroopKind.Cavalry] = new(1, [Armour, Sabres, Horses]),
        [TroopKind.Marines] = new(1, [Armour, Sabres, Bows]),
        [TroopKind.FiveArmies] = new(3, [Armour, Sabres]),
        [TroopKind.ThreeThousand] = new(3, [Armour, Sabres, Horses]),
        [TroopKind.Firearms] = new(3, [Armour, Arquebuses]),
    };

    public static Row Of(TroopKind kind) => Rows[kind];
}
