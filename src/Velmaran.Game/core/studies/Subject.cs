namespace Velmaran.Game;

/// <summary>What can be studied, and the route of automatic study (自动学习路线).</summary>
public static class Subject
{
    public const int None = 0;
    public const int Letters = 1;
    public const int Arms = 2;
}
