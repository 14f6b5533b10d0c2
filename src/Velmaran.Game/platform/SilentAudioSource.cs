namespace Velmaran.Game;

/// <summary>Serves where there is no audio device.</summary>
public sealed class SilentAudioSource : IAudioSource
{
    public float Volume { get; set; } = 1;

    public Sound? LastPlayed { get; private set; }

    public void Play(Sound sound) => LastPlayed = sound;
}
