namespace Velmaran.Game;

/// <summary>The local banner: one of the game's tips, and a cross to close it.</summary>
sealed class TipStrip : Widget
{
    const float Thickness = 44;

    static readonly ButtonLook Cross =
        ButtonLook.Link with { Text = TextStyle.Body.In(Theme.InkRule), HoverFill = Theme.Hover, Height = 34 };

    readonly Label tip = new(TextStyle.Dense.In(Theme.InkRule), Align.Center) { MaxLines = 1 };
    readonly Row line;

    public TipStrip(Action close)
    {
        Height = Thickness;
        line = new(new Spacer(34), tip.Grow(), new Button("×", close, Cross).Wide(34)) { Padding = new(6, 0) };
    }

    public override IReadOnlyList<Widget> Children => [line];

    // The tip follows the game's month. A timer would keep waking a game that only waits.
    protected override void ArrangeContent()
    {
        var months = (uint)(Today.年 * TimeData.MonthsInYear + Today.月);
        tip.Text = TipTable.Rows[(int)(months % TipTable.Rows.Length)];
        line.Arrange(Bounds);
    }

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Fill(Bounds, Theme.Strip);
        canvas.Fill(Bounds with { Height = 1 }, Theme.Border);
    }
}
