using System.Reflection;

namespace Velmaran.Game;

/// <summary>What was fixed when the game was built.</summary>
public static class BuildInfo
{
    public static string Version { get; } = typeof(BuildInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>A build property that the project file passes on as assembly metadata; empty when it was not set.</summary>
    public static string Property(string name) => typeof(BuildInfo).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(entry => entry.Key == name)?.Value ?? "";
}
