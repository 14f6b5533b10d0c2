namespace Velmaran.Game;

/// <summary>Our side wears vermilion, the other side slate.</summary>
static class HostColors
{
    public static readonly Color Own = Theme.Vermilion;
    public static readonly Color Enemy = new(0x34495A);
    public static readonly Color EnemyDark = new(0x1F2B35);

    /// <summary>The colour seen through haze: 0 leaves it as it is, 1 loses it in the ground.</summary>
    public static Color Hazed(this Color color, float haze)
    {
        uint Channel(int shift) => (uint)float.Lerp((byte)(color.Rgb >> shift), (byte)(Theme.Ground.Rgb >> shift), haze) << shift;

        return new(Channel(16) | Channel(8) | Channel(0));
    }
}
