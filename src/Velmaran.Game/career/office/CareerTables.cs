using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>What each grade and title demands and allows.</summary>
static class CareerTables
{
    /// <param name="Points">The office points needed to leave the grade.</param>
    /// <param name="Tours">The tours allowed in a month.</param>
    public readonly record struct GradeRow(int Points, int TourCost, int Tours);

    static readonly ImmutableArray<GradeRow> Grades =
    [
        new(0, 0, 0),
        new(60, 480, 1),
        new(100, 798, 1),
        new(150, 1227, 2),
        new(220, 1807, 2),
        new(300, 2589, 3),
        new(500, 3645, 3),
        new(800, 5071, 4),
        new(1500, 6996, 5),
        new(2200, 9595, 6),
        new(3000, 13103, 7),
        new(4000, 17840, 8),
        new(6000, 24234, 9),
        new(8500, 32865, 10),
        new(12000, 44518, 11),
        new(18000, 60250, 12),
        new(30000, 81487, 13),
        new(60000, 110157, 14),
        new(0, 148862, 15),
    ];

    static readonly ImmutableArray<int> RoyalMerit = [50, 120, 190, 260, 330, 400, 470, 540];
    static readonly ImmutableArray<int> PeerMerit = [200, 500, 1000];

    /// <summary>All zeros for a grade that does not exist.</summary>
    public static GradeRow Of(int grade) => Grades.ElementAtOrDefault(grade);

    /// <summary>The merit needed to rise from each title of a branch. Its length is the branch's highest title.</summary>
    public static ImmutableArray<int> MeritLadder(int titleBranch) => titleBranch switch
    {
        TitleBranch.Royal => RoyalMerit,
        TitleBranch.Merit => PeerMerit,
        _ => [],
    };
}
