/*
 * Reports MayPlay for a Start and Exited for a Leave through the callback from Initialise, put off
 * by Later; a verdict is dropped if no callback is set by then.
 */
namespace Velmaran.Game;

/// <summary>Lets the local account play at any hour.</summary>
public sealed class LocalAntiAddiction : IAntiAddiction
{
    Action<int, string>? reported;

    public void Initialise(AntiAddictionConfig config, Action<int, string> reported) => this.reported = reported;

    public void Start(string openId) => Report(Verdict.MayPlay, "may play");

    public void Leave() => Report(Verdict.Exited, "exited");

    void Report(int code, string message) => Later.Run(() => reported?.Invoke(code, message));
}
