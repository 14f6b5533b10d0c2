/*
 * Pairs each route's name with the method that walks it. Tour.Run goes through them in this order,
 * or takes just the one whose name matches exactly.
 */
namespace Velmaran.Playtest;

/// <summary>Between them, the routes reach every panel.</summary>
static class Routes
{
    public static readonly IReadOnlyList<(string Name, Action<Tour> Walk)> All =
    [
        ("shell", ShellRoute.Walk),
        ("life", LifeRoute.Walk),
        ("court", CourtRoute.Walk),
        ("finance", FinanceRoute.Walk),
        ("office", OfficeRoute.Walk),
        ("military", MilitaryRoute.Walk),
        ("services", ServicesRoute.Walk),
        ("economy", EconomyRoute.Walk),
        ("clan", ClanRoute.Walk),
        ("death", DeathRoute.Walk),
    ];
}
