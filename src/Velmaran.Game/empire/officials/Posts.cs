using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The head of the cabinet and the six ministers. A vacancy memorial stores the post's number.</summary>
public enum CapitalPost
{
    GrandSecretary = 0,
    Personnel = 1,
    Revenue = 2,
    Rites = 3,
    War = 4,
    Justice = 5,
    Works = 6,
}

/// <summary>A province's 布政使, 按察使 and 都指挥使.</summary>
public enum ProvincialPost
{
    Governor = 1,
    Judge = 2,
    Commander = 3,
}

/// <summary>What the posts are called and the grade that each demands.</summary>
public static class Posts
{
    /// <summary>The official id that stands for nobody.</summary>
    public const int Vacant = 0;

    /// <summary>The kind of official that every capital post needs, in words.</summary>
    public const string WantedAtCapital = "政治能力较高的官员";

    public static readonly ImmutableArray<CapitalPost> Capital = [.. Enum.GetValues<CapitalPost>()];
    public static readonly ImmutableArray<ProvincialPost> Provincial = [.. Enum.GetValues<ProvincialPost>()];

    static readonly Dictionary<CapitalPost, (string Title, int MinGrade)> CapitalRows = new()
    {
        [CapitalPost.GrandSecretary] = ("内阁首席大学士", 17),
        [CapitalPost.Personnel] = ("吏部尚书", 16),
        [CapitalPost.Revenue] = ("户部尚书", 16),
        [CapitalPost.Rites] = ("礼部尚书", 16),
        [CapitalPost.War] = ("兵部尚书", 16),
        [CapitalPost.Justice] = ("刑部尚书", 16),
        [CapitalPost.Works] = ("工部尚书", 16),
    };

    static readonly Dictionary<ProvincialPost, (string Title, int MinGrade)> ProvincialRows = new()
    {
        [ProvincialPost.Governor] = ("布政使", 15),
        [ProvincialPost.Judge] = ("按察使", 14),
        [ProvincialPost.Commander] = ("都指挥使", 16),
    };

    public static string Title(this CapitalPost post) => CapitalRows[post].Title;
    public static string Title(this ProvincialPost post) => ProvincialRows[post].Title;

    public static int MinGrade(this CapitalPost post) => CapitalRows[post].MinGrade;
    public static int MinGrade(this ProvincialPost post) => ProvincialRows[post].MinGrade;
}
