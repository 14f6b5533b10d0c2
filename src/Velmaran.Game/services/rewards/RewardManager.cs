namespace Velmaran.Game;

/// <summary>Starts a rewarded video, and grants what it pays for once it has been watched.</summary>
public sealed partial class RewardManager : SceneObject<RewardManager>
{
    /// <summary>Growth gifts still to be offered.</summary>
    public int 推送次数;

    /// <summary>The reward asked for last. A grant does not clear it, and it is not saved.</summary>
    int 奖励ID;

    public void 初始化数据() => 推送次数 = 50;

    /// <summary>Asks for a <see cref="Reward"/>. It comes later, or never if no video is watched to its end.</summary>
    public void SetID(int number)
    {
        奖励ID = number;
        播放广告();
    }

    public void 播放广告()
    {
        if (Scene.Instance.Platform.AdMediation.IsVideoReady(vidoeScenes.Instance.mPlacementId_rewardvideo_all))
            vidoeScenes.Instance.showVideo();
        else
            RewardedAdsScript.Instance.ShowAd();
    }

    /// <summary>Grants the reward that was asked for last, if any was.</summary>
    public void NewMethod() => GrantFor(奖励ID)?.Invoke();

    public void SendReward() => NewMethod();

    public void 判断推送广告()
    {
        if (Today is { 日: 10, 月: 1 or 5 or 9 } && 推送次数 > 0)
            EventManager.Instance.触发事件2();
        else if (Today.IsNewYear)
            EventManager.Instance.触发事件3();
    }
}
