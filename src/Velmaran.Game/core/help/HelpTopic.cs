namespace Velmaran.Game;

/// <summary>The pages of the help panel.</summary>
public static class HelpTopic
{
    public const int Country = 1;
    public const int Clan = 2;
    public const int Bank = 3;
}
