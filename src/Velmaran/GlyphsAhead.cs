using System.Text;

namespace Velmaran;

/// <summary>
/// The lines of text a launch drew, kept in a file when it ends and drawn again off screen at the next, on another core
/// once the window shows, and again when the player pauses at another scale: on a large screen a panel would otherwise
/// wait milliseconds for glyphs drawn the first time. A first launch, with nothing kept, draws those of a new game's
/// first screens, which come with the game.
/// </summary>
sealed class GlyphsAhead(KeptFiles kept)
{
    const string Name = "startup.glyphs";
    const string NewGame = "new-game.tsv";

    // Read as a kept file is, so that nothing planted at its name is followed or waited on.
    static readonly KeptFiles Shipped = new(Path.Combine(AppContext.BaseDirectory, "assets", "glyphs"));

    /// <summary>A launch writes some kilobytes; the most lines it keeps, each as long as a paragraph, come to about a megabyte.</summary>
    const int Largest = 2 << 20;

    readonly HashSet<float> drawnAt = [];

    /// <summary>Draws them for the scale, unless they were drawn for it already.</summary>
    public void Prepare(float scale)
    {
        if (drawnAt.Add(scale))
            Task.Run(() => Typeface.DrawAhead(Read(), scale));
    }

    public void Save()
    {
        using var lines = new MemoryStream();
        using (var writer = new StreamWriter(lines, new UTF8Encoding(false), leaveOpen: true))
            Typeface.WriteDrawn(writer);

        // Without them, the next launch draws its glyphs when it first needs them.
        kept.ClearDrafts(Name);
        kept.TryWrite(Name, lines.GetBuffer().AsSpan(0, (int)lines.Length));
    }

    IEnumerable<string> Read()
    {
        using var text = new StringReader(Encoding.UTF8.GetString(kept.TryRead(Name, Largest) ?? Shipped.TryRead(NewGame, Largest) ?? []));
        for (var line = text.ReadLine(); line is not null; line = text.ReadLine())
            yield return line;
    }
}
