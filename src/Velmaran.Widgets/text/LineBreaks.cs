using System.Text;

namespace Velmaran.Widgets;

/// <summary>Where Chinese text may turn to a new line.</summary>
static class LineBreaks
{
    const string Closing = "，。、；：！？）】》」』”’…～·％,.;:!?)]}%~ ";
    const string Opening = "（【《「『“‘([{";
    const string InsideWords = ".+-_/%";

    public static bool Allowed(Rune before, Rune after) =>
        !IsIn(Closing, after) && !IsIn(Opening, before) && !(IsWordPart(before) && IsWordPart(after));

    static bool IsWordPart(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || IsIn(InsideWords, rune));

    static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
