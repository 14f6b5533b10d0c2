/*
 * Passes load, show, hide and remove requests for one banner placement to the mediation service.
 * The constructor subscribes to the service's reports; Closed removes the banner, and the others
 * are ignored.
 */
namespace Velmaran.Game;

/// <summary>The banner along the bottom. Once closed, it stays away until the next launch.</summary>
public sealed class bannerScenes : SceneObject<bannerScenes>
{
    const int PixelHeight = 130;

    readonly string mPlacementId_banner_all = Scene.Instance.Platform.BuildProperty("AdBannerPlacement");
    readonly IAdMediation ads = Scene.Instance.Platform.AdMediation;

    public bannerScenes() => ads.BannerReported += OnReport;

    public void loadBannerAd()
    {
        var stage = Stage.Instance;
        // The width is the window's width times the stage scale, rounded to whole pixels: 411 at a
        // scale of 2.5 is 1027.5, which becomes 1028.
        ads.LoadBanner(mPlacementId_banner_all, (int)MathF.Round(stage.Window.Width * stage.Scale), PixelHeight);
    }

    public void showBannerAd() => ads.ShowBannerAtBottom(mPlacementId_banner_all);

    public void hideBannerAd() => ads.HideBanner(mPlacementId_banner_all);

    public void reshowBannerAd() => ads.ShowBannerAgain(mPlacementId_banner_all);

    public void removeBannerAd() => ads.RemoveBanner(mPlacementId_banner_all);

    void OnReport(BannerEvent report)
    {
        if (report == BannerEvent.Closed)
            onAdCloseButtonTapped();
    }

    void onAdCloseButtonTapped() => removeBannerAd();
}
