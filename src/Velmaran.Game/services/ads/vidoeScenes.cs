/*
 * Loads and shows rewarded videos for one placement of the mediation service. The constructor
 * subscribes to its reports, and the reward is given when RewardEarned arrives in OnReport, not
 * when showVideo is called.
 */
namespace Velmaran.Game;

/// <summary>The mediation service's rewarded video.</summary>
public sealed class vidoeScenes : SceneObject<vidoeScenes>
{
    public readonly string mPlacementId_rewardvideo_all = Scene.Instance.Platform.BuildProperty("AdVideoPlacement");

    readonly IAdMediation ads = Scene.Instance.Platform.AdMediation;

    public vidoeScenes() => ads.VideoReported += OnReport;

    public void loadVideo() => ads.LoadVideo(mPlacementId_rewardvideo_all);

    public (bool Ready, AdStatus Status) isReady() =>
        (ads.IsVideoReady(mPlacementId_rewardvideo_all), ads.VideoStatus(mPlacementId_rewardvideo_all));

    public void showVideo()
    {
        if (!ads.IsVideoReady(mPlacementId_rewardvideo_all))
            loadVideo();
        ads.ShowVideo(mPlacementId_rewardvideo_all);
    }

    void OnReport(VideoEvent report)
    {
        if (report == VideoEvent.RewardEarned)
            RewardManager.Instance.NewMethod();
        // Closed is included so that a video left without a reward is also followed by a new load.
        if (report is VideoEvent.RewardEarned or VideoEvent.Closed)
            loadVideo();
    }
}
