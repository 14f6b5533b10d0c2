namespace Velmaran.Game;

/// <summary>A second source of rewarded videos. It reports later, on the scene's thread.</summary>
public interface IFallbackNetwork
{
    void Initialise(string gameId, bool testMode, Action<AdFailure>? failed = null);

    void Load(string adUnit, Action<AdFailure> failed);

    /// <param name="completed">Is told the ad unit that was shown, and how it ended.</param>
    void Show(string adUnit, Action<string, AdCompletion> completed, Action<AdFailure> failed);
}

public enum AdCompletion { Skipped, Watched }

public sealed record AdFailure(string AdUnit, string Code, string Message);
