namespace Velmaran.Widgets;

/// <summary>Lets a layout say how a widget is sized at the place where it stands.</summary>
public static class Sizing
{
    /// <summary>Takes a share of the spare room of its row or column.</summary>
    public static T Grow<T>(this T widget, float weight = 1)
        where T : Widget
    {
        widget.Weight = weight;
        return widget;
    }

    public static T Wide<T>(this T widget, float width)
        where T : Widget
    {
        (widget.Width, widget.Weight) = (width, 0);
        return widget;
    }

    public static T Tall<T>(this T widget, float height)
        where T : Widget
    {
        (widget.Height, widget.Weight) = (height, 0);
        return widget;
    }
}
