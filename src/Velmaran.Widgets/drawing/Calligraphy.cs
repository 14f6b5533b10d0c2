namespace Velmaran.Widgets;

/// <summary>Plain text for pictures: centred on a point, or written from top to bottom as on a tablet.</summary>
public static class Calligraphy
{
    public static void TextAround(this Canvas canvas, string text, Point center, TextStyle style) =>
        canvas.Text(text, center.X - Typeface.Width(text, style.Size) / 2, center.Y, style);

    /// <summary>Starts with a character around <paramref name="first"/>, and gives the place of the next one.</summary>
    public static Point TextDown(this Canvas canvas, string text, Point first, TextStyle style)
    {
        var place = first;
        foreach (var character in Characters.Of(text))
        {
            canvas.TextAround(character, place, style);
            place = place with { Y = place.Y + style.Size * style.Leading };
        }
        return place;
    }

    /// <summary>Centres the text in the area, and sets it smaller if it would not fit.</summary>
    public static void TextDown(this Canvas canvas, string text, Rect area, TextStyle style)
    {
        var count = Math.Max(1, Characters.Of(text).Count);
        var fitted = style with { Size = Math.Min(style.Size, MathF.Floor(area.Height / count / style.Leading)) };
        canvas.TextDown(text, area.Center with { Y = area.Center.Y - fitted.Size * fitted.Leading * (count - 1) / 2 }, fitted);
    }
}
