namespace Velmaran.Game;

/// <summary>What the player is (身份序号).</summary>
public static class Status
{
    public const int Commoner = 0;
    public const int Official = 1;
    public const int Emperor = 2;
}

/// <summary>The ladder of offices the player climbs (官职体系).</summary>
public static class OfficeBranch
{
    public const int None = 0;
    public const int Civil = 1;
    public const int Military = 2;
}

/// <summary>The ladder that the player's noble title belongs to (爵位体系).</summary>
public static class TitleBranch
{
    public const int None = 0;
    public const int Royal = 1;
    public const int Merit = 2;
}
