namespace Velmaran.Game;

public enum Sound
{
    /// <summary>Loops until the source plays something else.</summary>
    Music,
    Click,
    Income,
    Expense,
}

/// <summary>Plays one sound at a time: a new one cuts off the one before.</summary>
public interface IAudioSource
{
    /// <summary>From 0 to 1. A change is heard at once.</summary>
    float Volume { get; set; }

    void Play(Sound sound);
}
