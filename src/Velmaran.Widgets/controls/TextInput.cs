using System.Text;

namespace Velmaran.Widgets;

/// <summary>One line of at most 20 typed characters, which can never be read as markup.</summary>
public partial class TextInput : Widget
{
    public const int MaxCharacters = 20;

    // Indices count characters, so that no edit can split a surrogate pair.
    readonly List<Rune> runes = [];
    int caret;
    int anchor;

    public string Text
    {
        get => string.Concat(runes);
        set
        {
            (anchor, caret) = (0, runes.Count);
            Insert(value);
        }
    }

    public override string PlainText => Text;

    /// <summary>What the input method has put together so far. It is shown at the caret and is not yet part of the text.</summary>
    internal string Composition { get; set; } = "";

    protected virtual int MaxLength => MaxCharacters;

    (int Start, int Length) Selection => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    /// <summary>Puts text in place of the selection, as far as it is welcome and there is room.</summary>
    internal void Insert(string text)
    {
        runes.RemoveRange(Selection.Start, Selection.Length);
        caret = Selection.Start;
        foreach (var typed in text.EnumerateRunes())
        {
            if (runes.Count < MaxLength && Accept(typed) is { } rune)
                runes.Insert(caret++, rune);
        }

        (anchor, Composition) = (caret, "");
    }

    internal void Edit(Key key, bool shift, IClipboard clipboard)
    {
        var (start, length) = Selection;
        var collapses = length > 0 && !shift;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? start : caret - 1, shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? start + length : caret + 1, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : runes.Count, shift);
                break;
            case Key.SelectAll:
                (anchor, caret) = (0, runes.Count);
                break;
            case Key.Backspace or Key.Delete:
                if (length == 0)
                    MoveCaret(key == Key.Delete ? caret + 1 : caret - 1, selecting: true);
                Insert("");
                break;
            case Key.Copy or Key.Cut when length > 0:
                clipboard.Text = string.Concat(runes.GetRange(start, length));
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(clipboard.Text);
                break;
        }
    }

    protected internal override void Reset() => Text = "";

    /// <summary>What a typed character becomes, or null if it is dropped.</summary>
    protected virtual Rune? Accept(Rune rune) => rune.Value switch
    {
        '<' => new('＜'),
        '>' => new('＞'),
        '\u2028' or '\u2029' => null,
        _ => Rune.IsControl(rune) ? null : rune,
    };

    void MoveCaret(int index, bool selecting)
    {
        caret = Math.Clamp(index, 0, runes.Count);
        if (!selecting)
            anchor = caret;
    }
}
