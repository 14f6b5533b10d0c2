namespace Velmaran.Game;

/// <summary>What it takes to build the next house.</summary>
static class HouseUpgradeTable
{
    const int OnlyTheEmperor = int.MaxValue;

    /// <param name="LeastGrade">The grade that the player must hold, unless he is emperor.</param>
    /// <param name="Requirement">Follows the price in the question.</param>
    public sealed record Row(int From, int Silver, int LeastGrade, string Requirement, string Refusal, string Warning = "")
    {
        public string Terms => $"升级条件:花费白银*{Silver}两{Requirement}";
    }

    static readonly Row[] Rows =
    [
        new(HouseLevel.Hut, 2, Grade.None, "", ""),
        ForGrade(HouseLevel.Cottage, 15, 4, "正八品"),
        ForGrade(HouseLevel.TiledHouse, 75, 6, "正七品") with { Warning = "即将触发货物丢失，需雇佣货仓守卫。" },
        ForGrade(HouseLevel.Courtyard, 1000, 10, "正五品"),
        ForGrade(HouseLevel.Mansion, 10_000, 14, "正三品"),
        ForGrade(HouseLevel.Residence, 75_000, 18, "正一品"),
        new(HouseLevel.GrandResidence, 2_500_000, OnlyTheEmperor, "且为皇帝身份", "您的身份不是皇帝！"),
    ];

    public static Row? Find(int level) => Array.Find(Rows, row => row.From == level);

    static Row ForGrade(int from, int silver, int grade, string gradeName) =>
        new(from, silver, grade, $"且官职品级达到{gradeName}", $"您的官职品级未达到{gradeName}！");
}
