namespace Velmaran.Widgets;

/// <summary>
/// A node of the widget tree. Nothing is invalidated: after every event that may change what is shown the stage
/// measures and arranges it afresh, and only text keeps its layout. What then looks different is found by tracing.
/// </summary>
public abstract class Widget
{
    public bool Visible { get; set; } = true;

    /// <summary>A fixed width, in place of what the content asks for.</summary>
    public float? Width { get; set; }

    /// <summary>A fixed height, in place of what the content asks for.</summary>
    public float? Height { get; set; }

    /// <summary>The share of its row's or column's spare room that this widget takes.</summary>
    public float Weight { get; set; }

    /// <summary>Where the last layout put this widget, in the window's design units.</summary>
    public Rect Bounds { get; private set; }

    public virtual IReadOnlyList<Widget> Children => [];

    /// <summary>What a reader sees on this widget itself, without tags.</summary>
    public virtual string PlainText => "";

    /// <summary>Whether it fills a row's height, and gives way in a crowded column. A control keeps its own height.</summary>
    protected internal virtual bool IsElastic => true;

    protected internal virtual bool TakesPointer => false;

    protected bool IsHovered => Stage.Instance.Input.Hovered == this;

    /// <summary>The size this widget would like, given at most <paramref name="width"/>.</summary>
    public Size Measure(float width)
    {
        var size = MeasureContent(Math.Min(Width ?? width, width));
        return new(Width ?? size.Width, Height ?? size.Height);
    }

    public void Arrange(Rect bounds)
    {
        Bounds = bounds;
        ArrangeContent();
    }

    /// <summary>What this widget itself drew when it was last traced.</summary>
    internal Ink Ink { get; } = new();

    public void Paint(Canvas canvas)
    {
        // A list of many rows repainted where one of them changed need not walk through the others.
        if (!Visible || canvas.Misses(Ink.Reach))
            return;
        canvas.Tracer?.Begin(Ink, Bounds);
        PaintSelf(canvas);
        PaintChildren(canvas);
        canvas.Tracer?.End();
    }

    /// <summary>This widget and everything under it, in reading order.</summary>
    public IEnumerable<Widget> Tree(bool includeHidden = false)
    {
        Stack<Widget> pending = new([this]);
        while (pending.TryPop(out var widget))
        {
            if (!widget.Visible && !includeHidden)
                continue;
            yield return widget;
            for (var i = widget.Children.Count - 1; i >= 0; i--)
                pending.Push(widget.Children[i]);
        }
    }

    /// <summary>The innermost widget at the point that takes the pointer.</summary>
    protected internal virtual Widget? HitTest(Point point)
    {
        if (!Visible || !Bounds.Contains(point))
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i].HitTest(point) is { } hit)
                return hit;
        }

        return TakesPointer ? this : null;
    }

    protected virtual Size MeasureContent(float width) => default;

    protected virtual void ArrangeContent()
    {
    }

    protected virtual void PaintSelf(Canvas canvas)
    {
    }

    protected virtual void PaintChildren(Canvas canvas)
    {
        foreach (var child in Children)
            child.Paint(canvas);
    }

    protected internal virtual void OnPointerDown(Point point)
    {
    }

    /// <summary>The pointer moved while held after going down on this widget.</summary>
    protected internal virtual void OnDrag(Point point)
    {
    }

    /// <summary>The pointer went down and came up on this widget.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <summary>Forgets what the player entered here.</summary>
    protected internal virtual void Reset()
    {
    }
}
