namespace Velmaran.Game;

/// <summary>Grants what a watched video pays for.</summary>
public sealed partial class RewardManager : SceneObject<RewardManager>
{
    /// <summary>Growth gifts still to be offered.</summary>
    public int 推送次数;

    public void 初始化数据() => 推送次数 = 50;
}
