namespace Velmaran.Game;

/// <summary>One choice of the creation screen. Its place in its list is the code that the player record stores.</summary>
sealed record Background(string Label, string Trait);

static class BackgroundTable
{
    public static readonly IReadOnlyList<Background> Grandfathers =
    [
        new("靖难老卒", "开局获得武学值35点，若是官员每年功勋值+3点"),
        new("沿街乞儿", "打杂变为乞讨，有可能获得大量白银"),
        new("码头力夫", "打杂收益+100%"),
        new("江南行商", "所有产业收入+15%"),
    ];

    public static readonly IReadOnlyList<Background> Fathers =
    [
        new("御前校尉", "若您任职武官，每次面圣有可能获得赏银5～10两"),
        new("县衙书吏", "若您任职，每次处理任务额外获得官职点*1且官职俸禄+15%"),
        new("乡间瓦匠", "开局获得瓦房"),
        new("市井掌柜", "开局白银+3两"),
    ];

    public static readonly IReadOnlyList<Background> Ideals =
    [
        new("驰骋沙场", "若您是武官，每次精通武学可获得下次精通所需的10%的武学值"),
        new("金榜题名", "开局获得文学值35点，若是官员每年功勋值+3点"),
        new("白首一心", "不能纳妾，妻子怀孕率翻倍"),
        new("富甲一方", "每月恢复持有(白银/100)点健康值与心情值，各上限10点"),
    ];
}
