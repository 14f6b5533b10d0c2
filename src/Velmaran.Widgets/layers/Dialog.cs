namespace Velmaran.Widgets;

/// <summary>A question. It closes before its action runs, so that the action can run only once.</summary>
public sealed class Dialog : Notice
{
    public Dialog(string question, Action confirmed)
    {
        Question = new(question, TextStyle.Body with { Size = 21 }, Align.Center);
        var confirm = new Button("确定", () => Confirm(confirmed), ButtonLook.Primary) { Keys = [Key.Enter] };
        Body = new Column(new Column(Question) { Padding = new(0, 16) }, new ButtonBar(Button.Back("取消", Hide), confirm) { Gap = 16 })
        {
            Padding = Margin,
            Gap = 18,
        };
        Widest = BalancedWidth();
    }

    public Label Question { get; }

    protected override Widget Body { get; }

    protected override float Widest { get; }

    /// <summary>The least width that needs no further line, so that no word is left alone on the last.</summary>
    float BalancedWidth()
    {
        const float Step = 24;
        var width = 760f;
        var height = Body.Measure(width).Height;
        while (width - Step >= Narrowest && Body.Measure(width - Step).Height <= height)
            width -= Step;
        return width;
    }

    void Confirm(Action action)
    {
        Hide();
        action();
    }
}
