namespace Velmaran.Game;

/// <summary>The looks that the court's screens have beyond the theme's own.</summary>
static class CourtLooks
{
    /// <summary>Each line stands level with a row of a grid of buttons.</summary>
    public static readonly TextStyle BesideButtons = TextStyle.Body with { Leading = 2.6f };

    public static readonly TextStyle Memorial = new(24, Theme.Ink, Leading: 1.75f, Spacing: 1);

    /// <summary>Gold on the dark lacquer of an ancestor's tablet.</summary>
    public static readonly TextStyle Gilded = TextStyle.Body.In(Theme.Gold);
}
