namespace Velmaran;

/// <summary>
/// The lines of text a launch drew, kept in a file when it ends and drawn again off screen at the next, on another core
/// while the player pauses: on a large screen a panel would otherwise wait milliseconds for glyphs drawn the first time.
/// </summary>
sealed class GlyphsAhead(string file)
{
    readonly HashSet<float> drawnAt = [];

    /// <summary>Draws them for the scale, the first time the player pauses at it.</summary>
    public void Prepare(float scale)
    {
        if (drawnAt.Add(scale))
            Task.Run(() => Typeface.DrawAhead(Read(), scale));
    }

    public void Save()
    {
        try
        {
            using var writer = new StreamWriter(file);
            Typeface.WriteDrawn(writer);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Without them, the next launch draws its glyphs when it first needs them.
        }
    }

    string[] Read()
    {
        try
        {
            return File.ReadAllLines(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
