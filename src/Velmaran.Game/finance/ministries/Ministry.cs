namespace Velmaran.Game;

/// <summary>One of the six ministries, or the cabinet, and the post that speaks for it.</summary>
public sealed record Ministry(int Number, string Title, CapitalPost Head)
{
    public static readonly IReadOnlyList<Ministry> All =
    [
        new(1, "吏部", CapitalPost.Personnel),
        new(2, "户部", CapitalPost.Revenue),
        new(3, "礼部", CapitalPost.Rites),
        new(4, "兵部", CapitalPost.War),
        new(5, "刑部", CapitalPost.Justice),
        new(6, "工部", CapitalPost.Works),
        new(7, "内阁", CapitalPost.GrandSecretary),
    ];

    public static Ministry? Find(int number) => All.ElementAtOrDefault(number - 1);
}
