namespace Velmaran.Game;

/// <summary>Strews things over a picture evenly and always alike, without drawing on the game's luck.</summary>
static class Scatter
{
    /// <summary>The nth place, in hundredths. The two steps are unrelated, so the places never fall into rows.</summary>
    public static Point Spot(int n) => new(n * 75.4878f % 100, n * 56.984f % 100);
}
