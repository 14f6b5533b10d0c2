namespace Velmaran.Game;

/// <summary>The looks that the game's screens have beyond the theme's own.</summary>
static class Looks
{
    public static readonly TextStyle GameTitle = new(76, Theme.Ink, Leading: 1.1f);
    public static readonly TextStyle Subtitle = new(20, Theme.Muted, Spacing: 8);
    public static readonly TextStyle BattleTitle = new(44, Theme.Ink, Leading: 1.3f, Spacing: 8);
    public static readonly TextStyle SmallPrint = new(13, Theme.Dust);

    public static readonly ButtonLook EndTurn = ButtonLook.Primary with
    {
        Text = TextStyle.Title.Light with { Spacing = 6 },
        Height = 64,
        Framed = true,
    };

    /// <summary>A button of two lines, as a save slot.</summary>
    public static readonly ButtonLook Tile = ButtonLook.Plain with { Text = TextStyle.Body, Height = 92 };

    /// <summary>The lesser buttons of the start screen.</summary>
    public static readonly ButtonLook Footnote = ButtonLook.Plain.Small with { Text = TextStyle.Caption.In(Theme.Ink), Padding = 4 };

    /// <summary>A narrow upright plaque beside a list, for its figure or heading.</summary>
    public static Plaque ListHead(params Widget[] content) => new(content) { Background = Theme.Stripe, Width = 160 };
}
