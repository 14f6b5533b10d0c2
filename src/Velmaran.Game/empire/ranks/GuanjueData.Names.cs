/*
 * Turns the numbers of grades, titles and branches into names by using each number as a position
 * in a table, with "无" at 0. Reordering a table therefore renames what existing numbers mean. Some
 * methods name any number they are given, while others read the player's own title and branch.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

// What grades and titles are called.
partial class GuanjueData
{
    /// <summary>
    /// Each rank takes two places, 从 before 正, so a higher number is a higher grade: 16, the least
    /// a minister needs, reads 正二品.
    /// </summary>
    static readonly ImmutableArray<string> GradeNames =
    [
        "无",
        "从九品", "正九品", "从八品", "正八品", "从七品", "正七品",
        "从六品", "正六品", "从五品", "正五品", "从四品", "正四品",
        "从三品", "正三品", "从二品", "正二品", "从一品", "正一品",
    ];

    static readonly ImmutableArray<string> RoyalTitleNames =
        ["无", "奉国中尉", "辅国中尉", "镇国中尉", "奉国将军", "辅国将军", "镇国将军", "郡王", "亲王"];

    static readonly ImmutableArray<string> MeritTitleNames = ["无", "伯爵", "侯爵", "公爵"];
    static readonly ImmutableArray<string> TitleBranchNames = ["无", "宗室", "功臣"];
    static readonly ImmutableArray<string> OfficeBranchNames = ["无", "文", "武"];

    public string 返回官职序号显示(int 官职序号) => GradeNames.NameOf(官职序号);

    /// <summary>
    /// The crown prince is tested first because the table has no name for him; it ends with 亲王 at
    /// 8.
    /// </summary>
    public string 返回皇室爵位序号显示(int 爵位序号) =>
        爵位序号 == RoyalTitle.CrownPrince ? "皇太子" : RoyalTitleNames.NameOf(爵位序号);

    public string 返回NPC爵位序号显示(int 爵位序号) => MeritTitleNames.NameOf(爵位序号);

    /// <summary>A title of the player's own branch. No title is the empty text here, not "无".</summary>
    public string 返回爵位序号显示(int 爵位序号) => (Player.爵位体系, 爵位序号) switch
    {
        (TitleBranch.Royal, > 0) => RoyalTitleNames.NameOf(爵位序号),
        (TitleBranch.Merit, > 0) => MeritTitleNames.NameOf(爵位序号),
        _ => "",
    };

    public string 返回爵位体系显示() => TitleBranchNames.NameOf(Player.爵位体系);

    public string 返回官职体系显示() => OfficeBranchNames.NameOf(Player.官职体系);

    /// <summary>
    /// The first match wins, so without a title the hereditary flag is not looked at.
    /// </summary>
    public string 返回爵位性质显示() => Player switch
    {
        { 爵位序号: < 1 } => "无",
        { 爵位世袭: true } => "世袭",
        _ => "流爵",
    };
}
