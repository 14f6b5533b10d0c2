namespace Velmaran.Game;

/// <summary>Decides whether an account may play now. A verdict can come at any time, on the scene's thread.</summary>
public interface IAntiAddiction
{
    /// <param name="reported">Is given each <see cref="Verdict"/> with the service's message.</param>
    void Initialise(AntiAddictionConfig config, Action<int, string> reported);

    void Start(string openId);

    void Leave();
}

public sealed record AntiAddictionConfig(string GameId, bool ShowSwitchAccount);

/// <summary>The anti-addiction service's result codes.</summary>
public static class Verdict
{
    public const int MayPlay = 500;
    public const int Exited = 1000;
    public const int SwitchAccount = 1001;
    public const int PeriodRestricted = 1030;
    public const int DurationLimit = 1050;
    public const int AgeLimit = 1100;
    public const int InvalidClientOrNetwork = 1200;
    public const int RealNameStopped = 9002;
}
