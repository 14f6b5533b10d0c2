namespace Velmaran.Game;

/// <summary>Plays the game's own video, which has nothing to start or load and cannot fail.</summary>
public sealed class LocalFallbackNetwork : IFallbackNetwork
{
    public void Initialise(string gameId, bool testMode, Action<AdFailure>? failed = null)
    {
    }

    public void Load(string adUnit, Action<AdFailure> failed)
    {
    }

    public void Show(string adUnit, Action<string, AdCompletion> completed, Action<AdFailure> failed) =>
        AdCards.Instance.PlayVideo(completion => completed(adUnit, completion));
}
