/*
 * Loads and shows one rewarded ad unit of the fallback network. Start initialises the network and
 * requests the first video. A video reported as Watched calls RewardManager and loads the next
 * one, while failures to load or show are written to the debug log.
 */
namespace Velmaran.Game;

/// <summary>The fallback network's rewarded video, for when the mediation service has none ready.</summary>
public sealed class RewardedAdsScript : SceneObject<RewardedAdsScript>
{
    const string mySurfacingId = "Rewarded_Android";
    const bool testMode = false;

    readonly string gameId = Scene.Instance.Platform.BuildProperty("FallbackGameId");
    readonly IFallbackNetwork network = Scene.Instance.Platform.FallbackNetwork;
    readonly Action<string> log = Scene.Instance.Platform.DebugLog;

    public void LoadAd() => network.Load(mySurfacingId, failure => Report("loading", failure));

    public void ShowAd() => network.Show(mySurfacingId, OnCompleted, failure => Report("showing", failure));

    protected internal override void Start()
    {
        network.Initialise(gameId, testMode);
        LoadAd();
    }

    void OnCompleted(string adUnit, AdCompletion completion)
    {
        // The reward is given just for this ad unit and a watched video; a skipped one ends here.
        if (adUnit != mySurfacingId || completion != AdCompletion.Watched)
            return;
        log("Fallback rewarded ad completed");
        RewardManager.Instance.NewMethod();
        LoadAd();
    }

    void Report(string step, AdFailure failure) => log($"Error {step} Ad Unit {failure.AdUnit}: {failure.Code} - {failure.Message}");
}
