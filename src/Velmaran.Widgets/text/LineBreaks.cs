using System.Text;

namespace Velmaran.Widgets;

/// <summary>Where Chinese text may turn to a new line.</summary>
static class LineBreaks
{
    const string Closing = "，。、；：！？）】》」』”’…～·％,.;:!?)]}%~ ";
    const string Opening = "（【《「『“‘([{";
    const string InsideWords = ".+-_/%";
    const string Colons = ":：";
    const string Signs = "+-";

    public static bool Allowed(Rune before, Rune after) =>
        !IsIn(Closing, after) && !IsIn(Opening, before) && !(IsWordPart(before) && IsWordPart(after)) && !Binds(before, after);

    // A number keeps its unit (21岁, 两/月), and a caption with a colon keeps the number after it (甲胄:124副).
    static bool Binds(Rune before, Rune after) =>
        (IsDigit(before) && (Rune.IsLetter(after) || after.Value == '/'))
        || (IsIn(Colons, before) && (IsDigit(after) || IsIn(Signs, after)))
        || (before.Value == '/' && Rune.IsLetter(after))
        || (after.Value == '/' && Rune.IsLetter(before));

    static bool IsDigit(Rune rune) => rune.IsAscii && Rune.IsDigit(rune);

    static bool IsWordPart(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || IsIn(InsideWords, rune));

    static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
