namespace Velmaran.Game;

/// <summary>A river scene mounted between two rollers, with a verse down its right side.</summary>
abstract class Handscroll(string[] verse, string poet) : Painting
{
    /// <summary>Where the hills meet the river, in hundredths of the picture's height.</summary>
    protected const float Shore = 68;

    const float Roller = 18;
    const float Knob = 12;

    static readonly Color Brocade = new(0xCDB887);
    static readonly TextStyle VerseStyle = new(30, Theme.Ink, Leading: 1.22f);
    static readonly TextStyle PoetStyle = new(17, Theme.InkRule, Leading: 1.25f);

    /// <summary>The painted part of a scroll that takes the given area.</summary>
    public static Rect Picture(Rect area) => area.Inset(new Insets(Roller + 30, Knob + 16));

    protected abstract void DrawScene(Canvas canvas, Rect picture);

    protected sealed override void Draw(Canvas canvas, Rect area)
    {
        var picture = Picture(area);
        canvas.Fill(area, Theme.Ink);
        canvas.Fill(area.Inset(Knob), Brocade);
        canvas.Stroke(picture.Inset(-5), Theme.TitleBar.Faded(0.6f));
        DrawRoller(canvas, area with { Width = Roller });
        DrawRoller(canvas, area.Trim(left: area.Width - Roller));
        using (canvas.Clip(picture))
            DrawScene(canvas, picture);
        Inscribe(canvas, new(picture.Right - 55, picture.Y + 48));
    }

    /// <summary>Hills that fade into the mist above the shore, and their image in the river.</summary>
    protected static void Range(Canvas canvas, Rect picture, Color crest, Point[] line)
    {
        canvas.Fill(picture.Hills(line, Shore), crest, crest.Faded(0.12f));
        var mirrored = Array.ConvertAll(line, point => point with { Y = Shore + (Shore - point.Y) * 0.45f });
        canvas.Fill(picture.Hills(mirrored, Shore), crest.Faded(0.2f), crest.Faded(0));
    }

    /// <summary>Level strokes on the water, longer towards the viewer.</summary>
    protected static void Ripples(Canvas canvas, Rect picture, Color color)
    {
        for (var stroke = 0; stroke < 30; stroke++)
        {
            var near = stroke / 30f;
            var (x, y) = picture.At(stroke * 61.8f % 100, Shore + 3 + near * (96 - Shore));
            canvas.Line(new(x, y), new(x + 24 + 56 * near, y), color, 1 + near * 0.6f);
        }
    }

    static void DrawRoller(Canvas canvas, Rect rod)
    {
        canvas.Fill(rod.Inset(new Insets(3, 0)), Theme.Gold, 4);
        canvas.Fill(rod.Inset(new Insets(0, Knob - 3)), Theme.TitleBar, 3);
        canvas.Fill(rod.Trim(5, Knob - 3, 9, Knob - 3), Theme.Vermilion);
    }

    // Columns run downwards, and follow one another to the left.
    void Inscribe(Canvas canvas, Point start)
    {
        foreach (var (index, column) in verse.Index())
            canvas.TextDown(column, start with { X = start.X - 46 * index }, VerseStyle);

        var signed = canvas.TextDown(poet, new Point(start.X - 46 * verse.Length + 7.5f, start.Y + 40), PoetStyle);
        var seal = new Seal("明", 26);
        seal.Arrange(new(signed.X - 13, signed.Y, 26, 26));
        seal.Paint(canvas);
    }
}
