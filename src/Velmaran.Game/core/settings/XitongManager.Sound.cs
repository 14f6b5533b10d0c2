namespace Velmaran.Game;

// The music and the buttons' click.
partial class XitongManager
{
    public readonly IAudioSource 音乐播放器 = Scene.Instance.Platform.NewAudioSource();
    public readonly IAudioSource 音效播放器 = Scene.Instance.Platform.NewAudioSource();

    protected internal override void Start()
    {
        音乐播放器.Play(Sound.Music);
        Scene.Instance.Stage.OnPress = () => 音效播放器.Play(Sound.Click);
    }
}
