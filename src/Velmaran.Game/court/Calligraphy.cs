namespace Velmaran.Game;

/// <summary>Writing from top to bottom, as on a cover slip or a tablet.</summary>
static class Calligraphy
{
    /// <summary>Centres the text in the area, and sets it smaller if it would not fit.</summary>
    public static void TextDown(this Canvas canvas, string text, Rect area, TextStyle style)
    {
        var characters = text.EnumerateRunes().Select(rune => rune.ToString()).ToList();
        var step = Math.Min(style.Size * style.Leading, area.Height / Math.Max(1, characters.Count));
        var fitted = style with { Size = MathF.Round(step / style.Leading) };
        var middle = area.Center.Y - step * (characters.Count - 1) / 2;
        foreach (var character in characters)
        {
            canvas.Text(character, area.Center.X - Typeface.Width(character, fitted.Size) / 2, middle, fitted);
            middle += step;
        }
    }
}
