using System.Globalization;

namespace Velmaran.Widgets;

/// <summary>A text's characters as a reader counts them. A rare one takes two UTF-16 units and is still one.</summary>
public static class Characters
{
    /// <summary>Empty for an empty text.</summary>
    public static string First(string text) => text[..StringInfo.GetNextTextElementLength(text)];

    public static List<string> Of(string text)
    {
        List<string> characters = [];
        for (; text != ""; text = text[characters[^1].Length..])
            characters.Add(First(text));
        return characters;
    }
}
