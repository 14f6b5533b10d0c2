/*
 * Builds the family affairs panel, with marriage, farmland and household, and the steward's panel
 * that opens from it. Each button goes straight to its handler, while the three status labels
 * start out empty.
 */
namespace Velmaran.Game;

// The panel of marriage, farmland and steward, and the steward's own.
partial class JiazuManager
{
    readonly Panel 家族_事项界面 = new("家族事项", PanelSize.Medium);
    readonly Label 家族事项_农田状态显示 = new(TextStyle.Dense.In(Theme.Blue));
    readonly Label 家族事项_农田托管状态显示 = new(TextStyle.Dense.In(Theme.Blue));
    readonly Label 家族事项_管家状态显示 = new(TextStyle.Dense.In(Theme.Blue));

    readonly Panel 家族_管家界面 = new("管家", new(820));

    void BuildAffairsPanels()
    {
        // The notes are put together once, when this runs, so a price in them does not follow
        // later changes.
        家族_事项界面.Content =
        [
            new Section("婚娶", 1,
                new Choice(Button.Primary("娶妻", 家族事项_娶妻), $"铜钱{WifeCost}文；房屋至少是民房，且有空位"),
                new Choice(new("纳妾", 家族事项_纳妾), $"铜钱{ConcubineCost}文；房屋至少是民房，且有空位")),
            new Section("农田 · 每年9月20日收获", 1,
                new Row(
                    new Choice(new("耕种", () => 家族事项_农田操作(FarmlandUse.Farmed)), $"每亩铜钱{FarmingCostPerMu}文，税后收成全归家族").Grow(),
                    家族事项_农田状态显示),
                new Choice(new("出租", () => 家族事项_农田操作(FarmlandUse.Leased)), "不花本钱，分得六成"),
                new Row(new Choice(new("托管", 农田托管), "由高级管家年年代为安排").Grow(), 家族事项_农田托管状态显示)),
            new Section("家务", 1,
                new Row(new Choice(new("管家", 控制家族管家界面显示), "照料亲人，打理家宅").Grow(), 家族事项_管家状态显示)),
        ];

        // The cards come from StewardTable: a new row there brings its own card and button.
        家族_管家界面.Content =
        [
            new Grid(3, [.. StewardTable.Rows.Select(StewardCard)]) { Gap = Theme.Gap },
            new Choice(new("辞退", 家族事项_解雇管家), "雇金与月薪都出自家族资产；更换管家须先辞退"),
        ];
    }

    /// <summary>
    /// The button's action holds on to its own row, so each card hires its own level. The wage
    /// shown is the same figure that 返回家族月耗铜钱 counts.
    /// </summary>
    Card StewardCard(StewardTable.Row steward) => new(
        new Label($"每月{steward.Wage}文", TextStyle.Heading, Align.Center),
        new Rule(),
        new Label(steward.Duties, TextStyle.Note, Align.Center).Grow(),
        new Button(steward.Name, () => 家族事项_雇佣管家(steward.Level)))
    { Background = Theme.Stripe };
}
