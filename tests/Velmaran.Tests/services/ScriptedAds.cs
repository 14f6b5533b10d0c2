/*
 * Stands in for the advertising services and leaves every outcome to the test. Requests are
 * written as short lines into one list, which TakeCalls hands over and empties. Answers go back in
 * two ways: the Report methods raise the mediation's events, while the callbacks handed in with a
 * location request or a fallback load or show are kept in properties for the test to call.
 */
namespace Velmaran.Tests;

/// <summary>Both ad networks at once. They note what they are asked, and report only what a test tells them to.</summary>
sealed class ScriptedAds : IAdMediation, IFallbackNetwork
{
    /// <summary>
    /// Shared by both networks, so a test can check the order of calls between them as well.
    /// </summary>
    readonly List<string> calls = [];

    public event Action<BannerEvent>? BannerReported;

    public event Action<InterstitialEvent>? InterstitialReported;

    public event Action<VideoEvent>? VideoReported;

    /// <summary>
    /// Answers for interstitials and videos alike, and is false until a test sets it.
    /// </summary>
    public bool Ready { get; set; }

    public DataConsent Consent { get; set; }

    /// <summary>
    /// This and the three callbacks below are null until the matching request has been made, so
    /// calling one earlier throws. A later request replaces the callback of the one before.
    /// </summary>
    public Action<UserLocation> AnswerLocation { get; private set; } = null!;

    public Action<AdFailure> FailFallbackLoad { get; private set; } = null!;

    public Action<AdFailure> FailFallbackShow { get; private set; } = null!;

    public Action<string, AdCompletion> CompleteFallback { get; private set; } = null!;

    /// <summary>The requests since the last look.</summary>
    public string[] TakeCalls()
    {
        // Copied before the clearing, since the list itself would be emptied under the caller.
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// With no subscriber a report is simply lost.
    /// </summary>
    public void Report(BannerEvent report) => BannerReported?.Invoke(report);
    public void Report(InterstitialEvent report) => InterstitialReported?.Invoke(report);
    public void Report(VideoEvent report) => VideoReported?.Invoke(report);

    /// <summary>
    /// The finished callback is not called, so code under test that waits for it waits for good.
    /// </summary>
    public void Initialise(string appId, string appKey, Action<bool>? finished) => calls.Add($"start {appId} {appKey}");
    public void ShowConsentDialog() => calls.Add("ask consent");

    public void AskLocation(Action<UserLocation> answer)
    {
        calls.Add("locate");
        AnswerLocation = answer;
    }

    public void LoadBanner(string placement, int pixelWidth, int pixelHeight) =>
        calls.Add($"load {placement} {pixelWidth}x{pixelHeight}");
    public void ShowBannerAtBottom(string placement) => calls.Add($"show {placement}");
    public void ShowBannerAgain(string placement) => calls.Add($"show again {placement}");
    public void HideBanner(string placement) => calls.Add($"hide {placement}");
    public void RemoveBanner(string placement) => calls.Add($"remove {placement}");

    /// <summary>
    /// Interstitials, videos and fallback units are noted in the same form, so only the name tells
    /// them apart.
    /// </summary>
    public void LoadInterstitial(string placement) => calls.Add($"load {placement}");
    /// <summary>
    /// Questions about readiness are not noted, so the code may ask as often as it likes without
    /// changing the list a test expects.
    /// </summary>
    public bool IsInterstitialReady(string placement) => Ready;
    public void ShowInterstitial(string placement) => calls.Add($"show {placement}");

    public void LoadVideo(string placement) => calls.Add($"load {placement}");
    public bool IsVideoReady(string placement) => Ready;
    public AdStatus VideoStatus(string placement) => Ready ? AdStatus.Ready : AdStatus.NotLoaded;
    public void ShowVideo(string placement) => calls.Add($"show {placement}");

    /// <summary>
    /// The failure callback is dropped: a start of the fallback network cannot be made to fail
    /// here.
    /// </summary>
    public void Initialise(string gameId, bool testMode, Action<AdFailure>? failed) =>
        calls.Add($"start {gameId} test={testMode}");

    public void Load(string adUnit, Action<AdFailure> failed)
    {
        calls.Add($"load {adUnit}");
        FailFallbackLoad = failed;
    }

    public void Show(string adUnit, Action<string, AdCompletion> completed, Action<AdFailure> failed)
    {
        calls.Add($"show {adUnit}");
        (CompleteFallback, FailFallbackShow) = (completed, failed);
    }
}
