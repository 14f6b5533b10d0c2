/*
 * Turns tagged text into a flat list of spans for the caller to measure and paint. Parsing first
 * picks out the tags that pair up, then walks them in order, keeping the current look and a stack
 * of the looks around it. Inner tags override only the colour or size they name and inherit the
 * other.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmaran.Widgets;

/// <summary>A tag's colour on paper, and its lighter tint for dark ground.</summary>
public readonly record struct Tint(Color OnPaper, Color OnDark);

/// <summary>A stretch of text in one colour and size; what no tag sets is left to the label's style.</summary>
public readonly record struct TextSpan(string Text, Tint? Tint = null, float? Size = null);

/// <summary>Reads <c>color</c> and <c>size</c> tags. An unknown or unbalanced tag is plain text.</summary>
public static partial class RichText
{
    const float SizeFactor = 0.75f;

    /// <summary>
    /// The names here must match those in the tag pattern, as a matched name is looked up without a
    /// check.
    /// </summary>
    static readonly Dictionary<string, Tint> Tints = new()
    {
        ["blue"] = new(Theme.Blue, new(0xA5C6F2)),
        ["red"] = new(Theme.Vermilion, new(0xF5A094)),
        ["green"] = new(Theme.Green, new(0x9FD9A9)),
        ["black"] = new(Theme.Ink, Theme.Paper),
        ["grey"] = new(Theme.Muted, Theme.Dust),
    };

    public static string Strip(string text) => text.Contains('<') ? string.Concat(Parse(text).Select(span => span.Text)) : text;

    public static List<TextSpan> Parse(string text)
    {
        if (!text.Contains('<'))
            return [new(text)];

        List<TextSpan> spans = [];
        Stack<TextSpan> outer = [];
        var (look, from) = (new TextSpan(""), 0);
        foreach (var tag in BalancedTags(text))
        {
            // Adjacent tags add no empty span, so a text of nothing but paired tags gives an empty
            // list.
            if (tag.Index > from)
                spans.Add(look with { Text = text[from..tag.Index] });
            from = tag.Index + tag.Length;
            if (Opens(tag))
                outer.Push(look);
            look = Opens(tag) ? Apply(tag, look) : outer.Pop();
        }

        // Paired tags have all closed by here, so the rest has no look of its own.
        if (from < text.Length)
            spans.Add(new(text[from..]));
        return spans;
    }

    static List<Match> BalancedTags(string text)
    {
        List<Match> balanced = [];
        Stack<Match> open = [];
        foreach (Match tag in Tag().Matches(text))
        {
            if (Opens(tag))
                open.Push(tag);
            else if (open.TryPeek(out var opening) && opening.Groups["name"].Value == tag.Groups["name"].Value)
                balanced.AddRange(open.Pop(), tag);
        }

        // Inner pairs are added before outer ones: tags at 0, 12, 22 and 29 arrive as 12, 22, 0,
        // 29.
        balanced.Sort((a, b) => a.Index - b.Index);
        return balanced;
    }

    static bool Opens(Match tag) => tag.Groups["value"].Success;

    static TextSpan Apply(Match tag, TextSpan look)
    {
        var value = tag.Groups["value"].Value;
        if (tag.Groups["name"].Value == "size")
            return look with { Size = SizeFactor * int.Parse(value, CultureInfo.InvariantCulture) };
        // A hex colour has no tint of its own for dark ground and takes gold there.
        return look with { Tint = value[0] == '#' ? new(new(Convert.ToUInt32(value[1..], 16)), Theme.Gold) : Tints[value] };
    }

    [GeneratedRegex("<(?:(?<name>color)=(?<value>blue|red|green|black|grey|#[0-9A-Fa-f]{6})|(?<name>size)=(?<value>[1-9][0-9]?)|/(?<name>color|size))>")]
    private static partial Regex Tag();
}
