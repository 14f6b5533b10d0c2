namespace Velmaran.Game;

/// <summary>One account with no password. An empty file in the data folder remembers that it is logged in.</summary>
public sealed class LocalStoreLogin : IStoreLogin
{
    const string Marker = "local_login";
    const int NotLoggedIn = 401;

    // The account guards nothing, so its token and its id are only a name.
    const string Account = "local";

    bool loggedIn;

    static DataFolder Folder => Scene.Instance.Platform.Data;

    /// <summary>No statistics are kept either way.</summary>
    public void SetPlayTimeStatistics(bool enabled)
    {
    }

    public void Initialise(string clientId) => loggedIn = Folder.Exists(Marker);

    public void FetchToken(Action<string?> answered, Action<Exception> failed) => Later.Run(() => answered(loggedIn ? Account : null));

    public void LogIn(Action<string> succeeded, Action<Exception> failed) => Later.Run(() =>
    {
        // A folder that cannot be written costs only the remembering.
        loggedIn = true;
        Folder.TryWrite(Marker, []);
        succeeded(Account);
    });

    public void FetchProfile(Action<StoreProfile> answered, Action<Exception> failed) => Later.Run(() =>
    {
        if (loggedIn)
            answered(new("本机玩家", Account));
        else
            failed(new StoreException(NotLoggedIn, "not logged in"));
    });

    public void LogOut()
    {
        loggedIn = false;
        Folder.TryDelete(Marker);
    }
}
