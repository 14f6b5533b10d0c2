namespace Velmaran.Playtest;

/// <summary>Something was asked that a player could not do, or something was found that he should not see.</summary>
public sealed class PlaytestException(string message) : Exception(message);
