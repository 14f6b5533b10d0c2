/*
 * Answers the ad calls without a network: loads report success, a banner is a TipStrip on the
 * Stage, and full-window ads go to AdCards. Reports pass through Later, so a caller hears of them
 * only after its request has returned. The end of a watched video is the exception, reported from
 * inside AdCards.EndVideo.
 */
namespace Velmaran.Game;

/// <summary>Fills every placement with the game's own cards, which need no network and so are always ready.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    public event Action<BannerEvent>? BannerReported;

    public event Action<InterstitialEvent>? InterstitialReported;

    public event Action<VideoEvent>? VideoReported;

    public DataConsent Consent => DataConsent.NonPersonalised;

    public void Initialise(string appId, string appKey, Action<bool>? finished = null) => Later.Run(() => finished?.Invoke(true));

    public void AskLocation(Action<UserLocation> answer) => Later.Run(() => answer(UserLocation.Unknown));

    public void ShowConsentDialog() => UI.系统提示("游戏中的广告均为内置画面，不会收集您的任何信息。");

    public void LoadBanner(string placement, int pixelWidth, int pixelHeight) => Report(BannerEvent.Loaded);

    public void ShowBannerAtBottom(string placement)
    {
        // The cross only reports Closed; the strip itself stays until HideBanner or RemoveBanner
        // is called.
        Stage.Instance.Banner = new TipStrip(close: () => Report(BannerEvent.Closed));
        Report(BannerEvent.Impression);
    }

    /// <summary>
    /// With no banner on the Stage the assignment is skipped, and none is created.
    /// </summary>
    public void ShowBannerAgain(string placement) => Stage.Instance.Banner?.Visible = true;

    public void HideBanner(string placement) => Stage.Instance.Banner?.Visible = false;

    public void RemoveBanner(string placement) => Stage.Instance.Banner = null;

    public void LoadInterstitial(string placement) => Report(InterstitialEvent.Loaded);

    public bool IsInterstitialReady(string placement) => true;

    public void ShowInterstitial(string placement)
    {
        AdCards.Instance.ShowInterlude(closed: () => Report(InterstitialEvent.Closed));
        Report(InterstitialEvent.Shown);
    }

    public void LoadVideo(string placement) => Report(VideoEvent.Loaded);

    public bool IsVideoReady(string placement) => true;

    public AdStatus VideoStatus(string placement) => AdStatus.Ready;

    public void ShowVideo(string placement)
    {
        AdCards.Instance.PlayVideo(OnVideoOver);
        Report(VideoEvent.Started);
    }

    /// <summary>
    /// Runs inside EndVideo, before it hides the card. A watched video gives Ended, RewardEarned
    /// and then Closed; a skipped one gives Closed alone.
    /// </summary>
    void OnVideoOver(AdCompletion completion)
    {
        // Not put off: the reward must arrive while the card still covers the button that asked for it.
        if (completion == AdCompletion.Watched)
        {
            VideoReported?.Invoke(VideoEvent.Ended);
            VideoReported?.Invoke(VideoEvent.RewardEarned);
        }

        Report(VideoEvent.Closed);
    }

    /// <summary>
    /// The event is read when the report runs, so a handler added just after the request still
    /// hears it. With no handler the report is lost.
    /// </summary>
    void Report(BannerEvent report) => Later.Run(() => BannerReported?.Invoke(report));

    void Report(InterstitialEvent report) => Later.Run(() => InterstitialReported?.Invoke(report));

    void Report(VideoEvent report) => Later.Run(() => VideoReported?.Invoke(report));
}
