using System.Globalization;
using System.Text;

namespace Velmaran.Game;

/// <summary>The names that a player gives: of people, of the state, of eras and titles.</summary>
public static class Names
{
    /// <summary>The longest that the game makes: a surname and a given name, each as long as an input takes.</summary>
    public const int Longest = 2 * TextInput.MaxCharacters;

    /// <summary>True for a name that would show nothing: empty, or only blanks, marks and invisible characters.</summary>
    public static bool IsBlank(string name)
    {
        foreach (var rune in name.EnumerateRunes())
        {
            if (IsVisible(rune))
                return false;
        }
        return true;
    }

    /// <summary>Exactly <paramref name="count"/> characters, each of which shows.</summary>
    public static bool HasVisibleCharacters(string name, int count)
    {
        var characters = Characters.Of(name);
        return characters.Count == count && !characters.Exists(IsBlank);
    }

    /// <summary>Counted in characters, as an input counts them.</summary>
    public static bool IsTooLong(string name) => name.Length > Longest && name.EnumerateRunes().Skip(Longest).Any();

    static bool IsVisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) switch
        {
            // Blanks, controls and formats show nothing, and a mark shows only on a letter.
            UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
                or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => false,
            _ => !IsIgnorable(rune.Value),
        };

    // Letters that fonts draw as nothing, the Hangul fillers, and the blank braille cell; then the code points that are
    // kept free for more invisible formats.
    static bool IsIgnorable(int code) =>
        code is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800
            or >= 0x2060 and <= 0x206F
            or >= 0xFFF0 and <= 0xFFF8
            or >= 0xE0000 and <= 0xE0FFF;
}
