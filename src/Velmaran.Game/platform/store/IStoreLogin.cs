namespace Velmaran.Game;

/// <summary>The store's accounts. Each request is answered once, later, on the scene's thread.</summary>
public interface IStoreLogin
{
    void SetPlayTimeStatistics(bool enabled);

    void Initialise(string clientId);

    /// <param name="answered">Is given the access token of the login remembered on this device, or null.</param>
    void FetchToken(Action<string?> answered, Action<Exception> failed);

    /// <param name="succeeded">Is given the access token.</param>
    void LogIn(Action<string> succeeded, Action<Exception> failed);

    void FetchProfile(Action<StoreProfile> answered, Action<Exception> failed);

    void LogOut();
}

public sealed record StoreProfile(string Name, string OpenId);

/// <summary>A refusal by the store itself, as against a failure on the way to it.</summary>
public sealed class StoreException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code => code;
}
