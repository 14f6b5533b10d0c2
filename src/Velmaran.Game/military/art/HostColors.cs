namespace Velmaran.Game;

/// <summary>Our side wears vermilion, the other side slate.</summary>
static class HostColors
{
    public static readonly Color Own = Theme.Vermilion;
    public static readonly Color Enemy = new(0x34495A);
    public static readonly Color EnemyDark = new(0x1F2B35);
}
