namespace Velmaran.Widgets;

/// <summary>Hands the pointer and the keys to the topmost layer, and to nothing beneath it. Points are in design units.</summary>
public sealed class InputRouter
{
    const float WheelStep = 66;

    readonly Stage stage;
    readonly IClipboard clipboard;
    Point? pointer;
    bool spaceRepeats;

    internal InputRouter(Stage stage, IClipboard clipboard) => (this.stage, this.clipboard) = (stage, clipboard);

    public Widget? Hovered { get; private set; }

    /// <summary>The input that typed text goes to.</summary>
    public TextInput? Focused => stage.Top?.Focused;

    internal Widget? Held { get; private set; }

    /// <summary>What a click at the point would reach.</summary>
    public Widget? WidgetAt(Point point)
    {
        stage.Layout();
        return HitTest(point);
    }

    // Hovering and pressing change only how a widget looks, so they lay nothing out.
    public void PointerMove(Point point)
    {
        pointer = point;
        if (Held is { } held and not Pressable && stage.Top?.Tree().Contains(held) == true)
            stage.Dispatch(() => held.OnDrag(point));
        else
            HoverOver(WidgetAt(point));
    }

    public void PointerLeave()
    {
        pointer = null;
        HoverOver(null);
    }

    public void PointerDown(Point point)
    {
        pointer = point;
        HoverOver(WidgetAt(point));
        Held = Hovered;
        stage.Damage(Held);
        if (Held is Pressable or null)
            return;
        stage.Dispatch(() =>
        {
            if (Held is TextInput input)
                stage.Top?.Focus(input);
            Held?.OnPointerDown(point);
        });
    }

    public void PointerUp(Point point)
    {
        var clicked = Held == WidgetAt(point) ? Held : null;
        stage.Damage(Held);
        Held = null;
        if (clicked is not null)
            stage.Dispatch(clicked.OnClick);
    }

    /// <summary>Turns the wheel by some notches; positive ones lead towards the top.</summary>
    public void Wheel(Point point, float notches)
    {
        stage.Layout();
        if (stage.Top?.Tree().OfType<Scroller>().FirstOrDefault(scroller => scroller.Bounds.Contains(point)) is { Scrollbar: var bar })
            stage.Dispatch(() => bar.MoveTo(bar.Offset - notches * WheelStep));
    }

    public void KeyDown(Key key, bool shift = false, bool repeat = false)
    {
        spaceRepeats = repeat && key == Key.Space;
        stage.Layout();
        if (stage.Top is not { } top || Focused is { Composition: not "" } || (repeat && key is Key.Enter or Key.Escape))
            return;
        stage.Dispatch(() =>
        {
            if (top.ButtonFor(key) is { } button)
                button.OnClick();
            else if (key == Key.Tab)
                top.MoveFocus(shift ? -1 : 1);
            else if (key == Key.Escape && top is Menu)
                top.Hide();
            else
                Focused?.Edit(key, shift, clipboard);
        });
    }

    public void Type(string text)
    {
        // A space bar held down to end turns must not fill an input that one of those turns brings up.
        if (!spaceRepeats || text != " ")
            stage.Dispatch(() => Focused?.Insert(text));
    }

    /// <summary>Shows the input method's unfinished text; an empty one ends the composition.</summary>
    public void Compose(string text) => stage.Dispatch(() => Focused?.Composition = text);

    /// <summary>A layout may have put something else under a pointer that stood still.</summary>
    internal void RefreshHover() => HoverOver(pointer is { } point ? HitTest(point) : null);

    void HoverOver(Widget? widget)
    {
        if (widget == Hovered)
            return;
        stage.Damage(Hovered);
        stage.Damage(widget);
        Hovered = widget;
    }

    Widget? HitTest(Point point) => stage.Banner?.HitTest(point) ?? stage.Top?.HitTest(point);
}
