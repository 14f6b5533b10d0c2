/*
 * Holds the casualty factors for each pairing of an attacking kind with a kind it can attack.
 * NewZhanzhengManager.Clash looks up a row through Of, then multiplies each factor by the men on
 * the opposite side: Own by the target's men, Enemy by the attacker's. When 1000 infantry attack
 * 400 cavalry, the roll for our loss lies between 800 and 1200, and the roll for theirs between
 * 500 and 800.
 */
using static Velmaran.Game.TroopKind;

namespace Velmaran.Game;

/// <summary>What it costs both sides when one kind of troops attacks another.</summary>
static class CasualtyTable
{
    /// <summary>Each side loses between a low and a high multiple of the men that it faces.</summary>
    public sealed record Row((float Low, float High) Own, (float Low, float High) Enemy);

    /// <summary>
    /// Seven attackers meet four targets, so there are 28 rows. FiveArmies, ThreeThousand and
    /// Firearms take the Own factors of Infantry, Archers or Cavalry, in the order Infantry,
    /// Cavalry, Archers, and have higher Enemy factors.
    /// </summary>
    static readonly Dictionary<(TroopKind Attacker, TroopKind Target), Row> Rows = new()
    {
        [(Infantry, Infantry)] = new(Own: (0.8f, 1.1f), Enemy: (0.8f, 1.1f)),
        [(Infantry, Archers)] = new(Own: (0.7f, 0.9f), Enemy: (1.1f, 1.3f)),
        [(Infantry, Cavalry)] = new(Own: (2.0f, 3.0f), Enemy: (0.5f, 0.8f)),
        [(Infantry, Marines)] = new(Own: (0.8f, 1.0f), Enemy: (0.8f, 1.0f)),

        [(Archers, Infantry)] = new(Own: (1.1f, 1.3f), Enemy: (0.7f, 0.9f)),
        [(Archers, Archers)] = new(Own: (0.8f, 1.1f), Enemy: (0.8f, 1.1f)),
        [(Archers, Cavalry)] = new(Own: (1.0f, 1.3f), Enemy: (2.0f, 2.5f)),
        [(Archers, Marines)] = new(Own: (0.8f, 1.0f), Enemy: (0.8f, 1.0f)),

        [(Cavalry, Infantry)] = new(Own: (0.5f, 0.8f), Enemy: (2.0f, 3.0f)),
        [(Cavalry, Archers)] = new(Own: (2.0f, 2.5f), Enemy: (1.0f, 1.3f)),
        [(Cavalry, Cavalry)] = new(Own: (0.8f, 1.1f), Enemy: (0.8f, 1.1f)),
        [(Cavalry, Marines)] = new(Own: (0.5f, 0.8f), Enemy: (2.0f, 3.0f)),

        [(Marines, Infantry)] = new(Own: (1.0f, 1.1f), Enemy: (0.8f, 1.0f)),
        [(Marines, Archers)] = new(Own: (0.8f, 1.0f), Enemy: (1.0f, 1.0f)),
        [(Marines, Cavalry)] = new(Own: (2.0f, 3.0f), Enemy: (0.5f, 0.8f)),
        [(Marines, Marines)] = new(Own: (0.8f, 1.0f), Enemy: (0.8f, 1.0f)),

        [(FiveArmies, Infantry)] = new(Own: (0.8f, 1.1f), Enemy: (1.0f, 1.3f)),
        [(FiveArmies, Archers)] = new(Own: (0.7f, 0.9f), Enemy: (1.3f, 1.5f)),
        [(FiveArmies, Cavalry)] = new(Own: (2.0f, 3.0f), Enemy: (0.7f, 1.0f)),
        [(FiveArmies, Marines)] = new(Own: (0.8f, 1.0f), Enemy: (1.1f, 1.3f)),

        [(ThreeThousand, Infantry)] = new(Own: (0.5f, 0.8f), Enemy: (2.3f, 3.3f)),
        [(ThreeThousand, Archers)] = new(Own: (2.0f, 2.5f), Enemy: (1.3f, 1.6f)),
        [(ThreeThousand, Cavalry)] = new(Own: (0.8f, 1.1f), Enemy: (1.1f, 1.4f)),
        [(ThreeThousand, Marines)] = new(Own: (0.5f, 0.8f), Enemy: (2.3f, 3.3f)),

        [(Firearms, Infantry)] = new(Own: (1.1f, 1.3f), Enemy: (1.0f, 1.2f)),
        [(Firearms, Archers)] = new(Own: (0.8f, 1.1f), Enemy: (1.1f, 1.4f)),
        [(Firearms, Cavalry)] = new(Own: (1.0f, 1.3f), Enemy: (2.3f, 2.6f)),
        [(Firearms, Marines)] = new(Own: (0.8f, 1.0f), Enemy: (1.1f, 1.4f)),
    };

    /// <summary>
    /// The indexer throws KeyNotFoundException for a pair without a row, such as FiveArmies as a
    /// target. A new target kind therefore needs a row for each attacker.
    /// </summary>
    public static Row Of(TroopKind attacker, TroopKind target) => Rows[(attacker, target)];
}
