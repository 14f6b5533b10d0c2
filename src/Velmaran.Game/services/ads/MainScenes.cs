namespace Velmaran.Game;

/// <summary>Starts the mediation service, and asks it for one ad of each kind.</summary>
public sealed class MainScenes : SceneObject<MainScenes>
{
    readonly string APPKID = Scene.Instance.Platform.BuildProperty("AdAppId");
    readonly string APPKEY = Scene.Instance.Platform.BuildProperty("AdAppKey");
    readonly IAdMediation ads = Scene.Instance.Platform.AdMediation;

    // No request waits for an answer, so a service that never starts cannot hold up the game.
    protected internal override void Start()
    {
        initSDK();
        bannerScenes.Instance.loadBannerAd();
        ChapingAd.Instance.loadInterstitialAd();
        vidoeScenes.Instance.loadVideo();
        bannerScenes.Instance.showBannerAd();
    }

    void initSDK()
    {
        ads.AskLocation(AskForConsent);
        ads.Initialise(APPKID, APPKEY);
    }

    void AskForConsent(UserLocation location)
    {
        if (location == UserLocation.InEuropeanUnion && ads.Consent == DataConsent.Unknown)
            ads.ShowConsentDialog();
    }
}
