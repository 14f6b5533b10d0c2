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

    /// <summary>For each character, whether a line may begin with it.</summary>
    /// <param name="keepLabels">False to leave a figure's label free to break, as in finding what must never be set smaller.</param>
    /// <param name="figuresApart">True to let a figure too long for the line with its label begin the next.</param>
    public static bool[] Find(IReadOnlyList<Rune> text, bool keepLabels = true, bool figuresApart = false)
    {
        var allowed = new bool[text.Count];
        var labelled = false;
        for (var i = text.Count - 1; i > 0; i--)
        {
            // The word before a figure's colon is its label, and stays whole with them (家族总声望:1422). Before any other
            // colon no character stands alone.
            var colon = i + 1 < text.Count && IsIn(Colons, text[i + 1]);
            var figure = colon && i + 2 < text.Count && Binds(text[i + 1], text[i + 2]);
            labelled = keepLabels && Rune.IsLetter(text[i]) && (figure || (labelled && !colon));
            var kept = labelled || (colon && Rune.IsLetter(text[i]));
            var apart = figuresApart && IsIn(Colons, text[i - 1]) && Binds(text[i - 1], text[i]);
            allowed[i] = (apart || Allowed(text[i - 1], text[i])) && !(kept && Rune.IsLetter(text[i - 1]));
        }

        KeepLastTwo(text, allowed);
        return allowed;
    }

    // A paragraph's last line never holds one character alone with its punctuation: the one before it goes down too.
    static void KeepLastTwo(IReadOnlyList<Rune> text, bool[] allowed)
    {
        for (var end = 0; end <= text.Count; end++)
        {
            if (end < text.Count && text[end].Value != '\n')
                continue;
            var last = end - 1;
            while (last >= 0 && text[last].Value != '\n' && IsIn(Closing, text[last]))
                last--;
            if (last >= 0 && text[last].Value != '\n')
                allowed[last] = false;
        }
    }

    static bool Allowed(Rune before, Rune after) =>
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
