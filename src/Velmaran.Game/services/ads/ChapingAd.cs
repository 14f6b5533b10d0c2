namespace Velmaran.Game;

/// <summary>The full-window ad at a death and on the way back to the start screen.</summary>
public sealed class ChapingAd : SceneObject<ChapingAd>
{
    readonly string mPlacementId_interstitial_all = Scene.Instance.Platform.BuildProperty("AdInterstitialPlacement");
    readonly IAdMediation ads = Scene.Instance.Platform.AdMediation;

    public ChapingAd() => ads.InterstitialReported += OnReport;

    public void loadInterstitialAd() => ads.LoadInterstitial(mPlacementId_interstitial_all);

    /// <summary>With no ad ready nothing appears, but one is loaded for the next time.</summary>
    public void showchaping()
    {
        if (!ads.IsInterstitialReady(mPlacementId_interstitial_all))
            loadInterstitialAd();
        showInterstitialAd();
    }

    public void showInterstitialAd() => ads.ShowInterstitial(mPlacementId_interstitial_all);

    void OnReport(InterstitialEvent report)
    {
        if (report is InterstitialEvent.Closed or InterstitialEvent.VideoEnded)
            loadInterstitialAd();
    }
}
