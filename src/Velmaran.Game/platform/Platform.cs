namespace Velmaran.Game;

/// <summary>Everything the game needs from outside.</summary>
public sealed record Platform
{
    public required IRandomSource Random { get; init; }

    public required DataFolder Data { get; init; }

    public required IClipboard Clipboard { get; init; }

    /// <summary>Gives a new audio source, which plays beside the others.</summary>
    public required Func<IAudioSource> NewAudioSource { get; init; }

    public required Action<Uri> OpenLink { get; init; }

    /// <summary>Takes a line meant for developers.</summary>
    public required Action<string> DebugLog { get; init; }

    public IAdMediation AdMediation { get; init; } = new LocalAdMediation();

    public IFallbackNetwork FallbackNetwork { get; init; } = new LocalFallbackNetwork();

    public IStoreLogin StoreLogin { get; init; } = new LocalStoreLogin();

    public IAntiAddiction AntiAddiction { get; init; } = new LocalAntiAddiction();

    /// <summary>Gives the value of a build property by its name.</summary>
    public Func<string, string> BuildProperty { get; init; } = BuildInfo.Property;
}
