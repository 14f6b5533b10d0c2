namespace Velmaran.Game;

/// <summary>The stewards to be had. Hiring one costs a month's wage.</summary>
static class StewardTable
{
    public sealed record Row(int Level, string Name, int Wage, string Duties);

    public static readonly IReadOnlyList<Row> Rows =
    [
        new(Steward.Junior, "初级管家", 138, "亲人健康每日+2"),
        new(Steward.Middle, "中级管家", 338, "亲人健康每日+2\r\n房屋建筑值每日+2\r\n粮尽时自动采购"),
        new(Steward.Senior, "高级管家", 888, "亲人健康每日+2\r\n房屋建筑值每日+2\r\n粮尽时自动采购\r\n可托管农田\r\n您的健康下降更慢"),
    ];

    public static Row? Find(int level) => Rows.FirstOrDefault(row => row.Level == level);
}
