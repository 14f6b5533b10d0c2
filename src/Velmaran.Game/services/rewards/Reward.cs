namespace Velmaran.Game;

/// <summary>The numbers by which a feature asks for what a watched video pays.</summary>
public static class Reward
{
    public const int Revival = 1;
    public const int TurnLength = 2;
    public const int HereditaryTitle = 3;
    public const int Biography = 4;
    public const int Health = 5;
    public const int Mood = 6;
    public const int GrowthGift = 7;
    public const int NewYearGift = 8;
    public const int Delegation = 9;
    public const int AutoStudy = 10;
}
