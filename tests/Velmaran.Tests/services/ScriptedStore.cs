/*
 * Plays the store and the anti-addiction service for the login tests, noting every request in
 * Calls. Token, login and profile requests go through Answer, which picks success or failure from
 * the properties a test has set. Verdicts come only from Report, through the callback handed over
 * when the guard is initialised.
 */
namespace Velmaran.Tests;

/// <summary>The store and its anti-addiction service. They answer as a test has set them, and give no verdict by themselves.</summary>
sealed class ScriptedStore : IStoreLogin, IAntiAddiction
{
    public const string Token = "secret-token";
    public const string OpenId = "secret-id";

    /// <summary>
    /// Null until the guard has been initialised, so a Report before that throws.
    /// </summary>
    Action<int, string>? reported;

    public List<string> Calls { get; } = [];

    public string? RememberedToken { get; set; }

    public string Name { get; set; } = "阿砚";

    public Exception? TokenError { get; set; }

    public Exception? LoginError { get; set; }

    public Exception? ProfileError { get; set; }

    public void Report(int code) => reported!(code, "why");

    public void SetPlayTimeStatistics(bool enabled) => Calls.Add($"statistics {enabled}");
    public void Initialise(string clientId) => Calls.Add($"store {clientId}");
    public void FetchToken(Action<string?> answered, Action<Exception> failed) =>
        Answer("token", RememberedToken, TokenError, answered, failed);
    /// <summary>
    /// Succeeds with the fixed token and leaves RememberedToken alone.
    /// </summary>
    public void LogIn(Action<string> succeeded, Action<Exception> failed) => Answer("login", Token, LoginError, succeeded, failed);
    public void LogOut() => Calls.Add("logout");

    public void FetchProfile(Action<StoreProfile> answered, Action<Exception> failed) =>
        Answer("profile", new(Name, OpenId), ProfileError, answered, failed);

    public void Initialise(AntiAddictionConfig config, Action<int, string> reported)
    {
        Calls.Add($"guard {config.GameId} switch={config.ShowSwitchAccount}");
        this.reported = reported;
    }

    public void Start(string openId) => Calls.Add($"check {openId}");
    public void Leave() => Calls.Add("leave");

    /// <summary>
    /// The call is noted at once, but the answer waits on the stage's clock, so the caller has
    /// returned before either callback runs. An error wins over the answer. Both are taken when the
    /// request is made, so changing a property afterwards does not alter an answer already on its
    /// way.
    /// </summary>
    void Answer<T>(string call, T answer, Exception? error, Action<T> answered, Action<Exception> failed)
    {
        Calls.Add(call);
        Stage.Instance.Clock.After(0, error is null ? () => answered(answer) : () => failed(error));
    }
}
