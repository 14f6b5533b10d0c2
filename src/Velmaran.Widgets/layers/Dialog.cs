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
    }

    public Label Question { get; }

    protected override Widget Body { get; }

    protected override float Widest => 640;

    void Confirm(Action action)
    {
        Hide();
        action();
    }
}
