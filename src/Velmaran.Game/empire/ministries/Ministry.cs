namespace Velmaran.Game;

/// <summary>One of the six ministries, or the cabinet, and the post that speaks for it.</summary>
public sealed record Ministry(int Number, string Title, CapitalPost Head, string Remit)
{
    public static readonly IReadOnlyList<Ministry> All =
    [
        new(1, "吏部", CapitalPost.Personnel, "掌天下官吏选授、封勋、考课之政令"),
        new(2, "户部", CapitalPost.Revenue, "掌天下户口、田赋、钱粮之政令"),
        new(3, "礼部", CapitalPost.Rites, "掌天下礼仪、祭祀、册封、邦交之政令"),
        new(4, "兵部", CapitalPost.War, "掌天下军伍、军器、征伐之政令"),
        new(5, "刑部", CapitalPost.Justice, "掌天下刑名、狱讼、赦宥之政令"),
        new(6, "工部", CapitalPost.Works, "掌天下营造、河渠、城防之政令"),
        new(7, "内阁", CapitalPost.GrandSecretary, "掌票拟奏章，参议国策，以备顾问"),
    ];

    public static Ministry? Find(int number) => All.ElementAtOrDefault(number - 1);
}
