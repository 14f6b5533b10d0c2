namespace Velmaran.Game;

/// <summary>The page that an achievement is listed on (类别).</summary>
public static class AchievementSection
{
    public const int Growth = 1;
    public const int Career = 2;
    public const int Wealth = 3;
    public const int Emperor = 4;
}
