namespace Velmaran.Game;

/// <summary>The service that supplies all three kinds of ads. It answers and reports later, on the scene's thread.</summary>
public interface IAdMediation
{
    event Action<BannerEvent>? BannerReported;

    event Action<InterstitialEvent>? InterstitialReported;

    event Action<VideoEvent>? VideoReported;

    DataConsent Consent { get; }

    /// <param name="finished">Is told whether the service could start.</param>
    void Initialise(string appId, string appKey, Action<bool>? finished = null);

    void AskLocation(Action<UserLocation> answer);

    void ShowConsentDialog();

    void LoadBanner(string placement, int pixelWidth, int pixelHeight);

    void ShowBannerAtBottom(string placement);

    /// <summary>Shows a hidden banner where it was.</summary>
    void ShowBannerAgain(string placement);

    void HideBanner(string placement);

    void RemoveBanner(string placement);

    void LoadInterstitial(string placement);

    bool IsInterstitialReady(string placement);

    void ShowInterstitial(string placement);

    void LoadVideo(string placement);

    bool IsVideoReady(string placement);

    AdStatus VideoStatus(string placement);

    void ShowVideo(string placement);
}
