namespace Velmaran.Game;

/// <summary>The sounds of money coming and going.</summary>
public sealed class SoundManager : SceneObject<SoundManager>
{
    const Sound 收入音效 = Sound.Income;
    const Sound 支出音效 = Sound.Expense;

    /// <summary>A source of its own, so that a button's click does not cut the coins short.</summary>
    public readonly IAudioSource 副音效播放器 = Scene.Instance.Platform.NewAudioSource();

    public void 播放收入音效() => 副音效播放器.Play(收入音效);

    public void 播放支出音效() => 副音效播放器.Play(支出音效);
}
