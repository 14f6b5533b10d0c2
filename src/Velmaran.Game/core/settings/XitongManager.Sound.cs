/*
 * Applies the two volume sliders to the audio sources, first in Start before the music begins and
 * then on slider changes, the effects slider also driving SoundManager's separate source.
 */
namespace Velmaran.Game;

// The music and the buttons' click.
partial class XitongManager
{
    public readonly IAudioSource 音乐播放器 = Scene.Instance.Platform.NewAudioSource();
    public readonly IAudioSource 音效播放器 = Scene.Instance.Platform.NewAudioSource();

    protected internal override void Start()
    {
        音量调控();
        音乐播放器.Play(Sound.Music);
        Scene.Instance.Stage.OnPress = () => 音效播放器.Play(Sound.Click);
    }

    void 音量调控()
    {
        音乐播放器.Volume = 设置_音乐音量进度条.Value;
        音效播放器.Volume = SoundManager.Instance.副音效播放器.Volume = 设置_音效音量进度条.Value;
    }
}
