using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>What the national armoury holds, in the order of the war ministry's lists.</summary>
public enum Munition
{
    Armour,
    Horses,
    Bows,
    Sabres,
    Ships,
    Cannon,
    Arquebuses,
}

/// <summary>The munitions as a list to walk.</summary>
public static class Munitions
{
    public static readonly ImmutableArray<Munition> All = [.. Enum.GetValues<Munition>()];
}
