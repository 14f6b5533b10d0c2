namespace Velmaran.Game;

/// <summary>What was fixed when the game was built.</summary>
public static class BuildInfo
{
    public static string Version { get; } = typeof(BuildInfo).Assembly.GetName().Version!.ToString(3);
}
