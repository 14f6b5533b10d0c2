/*
 * Numbers the rows of StateTables for lookups such as FindBuilding. Each class counts from 1 on
 * its own, so an id means something only together with its kind.
 */
namespace Velmaran.Game;

/// <summary>The state's great works.</summary>
public static class BuildingId
{
    public const int Mausoleum = 1;
    public const int GreatWall = 2;
    public const int GrandCanal = 3;
    public const int PostStations = 4;
    public const int DrillGround = 5;
}

/// <summary>The national policies.</summary>
public static class PolicyId
{
    public const int TaxReform = 1;
    public const int ArmyReform = 2;
    public const int Censorate = 3;
    public const int Agriculture = 4;
}

/// <summary>The cabinet's resolutions.</summary>
public static class ResolutionId
{
    public const int OldTaxSystem = 1;
    public const int NewTaxSystem = 2;
}
