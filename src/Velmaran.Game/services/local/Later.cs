namespace Velmaran.Game;

/// <summary>The local services answer as a remote one would: never from within the request.</summary>
static class Later
{
    public static void Run(Action answer) => Stage.Instance.Clock.After(0, answer);
}
