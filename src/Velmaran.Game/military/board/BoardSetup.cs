using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>Who holds a cell of the board (势力).</summary>
public static class CellOwner
{
    public const int Neutral = 0;
    public const int Own = 1;
    public const int Enemy = 2;
}

/// <summary>The way an army is ordered to go.</summary>
public static class MarchOrder
{
    public const int Forward = 1;
    public const int Back = 2;
    public const int Left = 3;
    public const int Right = 4;
}

/// <summary>The board, and the one battle that is laid out on it.</summary>
static class BoardSetup
{
    public const int Columns = 5;
    public const int Rows = 7;
    public const int EnemyHomeRow = 0;
    public const int OwnHomeRow = Rows - 1;

    public const int Men = 500;
    public const int Morale = 100;
    public const long Grain = 50_000;

    /// <summary>Where each army stands: its column, and how many rows before its home row. The enemy's mirror ours.</summary>
    public static readonly ImmutableArray<(TroopKind Kind, int Column, int Advance)> Armies =
    [
        (TroopKind.Cavalry, 1, 1),
        (TroopKind.ThreeThousand, 3, 1),
        (TroopKind.Infantry, 0, 0),
        (TroopKind.Archers, 1, 0),
        (TroopKind.FiveArmies, 2, 0),
        (TroopKind.Firearms, 3, 0),
        (TroopKind.Marines, 4, 0),
    ];

    public static int MovesPerRound(TroopKind kind) => kind is TroopKind.Cavalry or TroopKind.ThreeThousand ? 2 : 1;
}
