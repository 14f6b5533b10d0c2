using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>An army's kinds of troops, each with its figure, its men and a bar for how much of it is there.</summary>
sealed class Roster : Widget
{
    static readonly ButtonLook Spent = ButtonLook.Plain with { Fill = Theme.Ground, HoverFill = Theme.Ground };

    readonly Tile[] tiles;
    readonly Grid grid;

    /// <param name="choose">Makes the tiles buttons. It is given the number of the pressed kind.</param>
    public Roster(ImmutableArray<TroopKind> kinds, RosterLook look, Action<int>? choose = null)
    {
        tiles = [.. kinds.Select(kind => new Tile(kind, look, choose))];
        grid = new(1, [.. tiles.Select(tile => tile.Button ?? (Widget)tile.Face)]);
    }

    public override IReadOnlyList<Widget> Children => [grid];

    /// <summary>Takes the army's present strength as what fills the bars.</summary>
    public void DrawUp(Army army)
    {
        foreach (var tile in tiles)
            tile.Strength.Maximum = army[tile.Kind];
    }

    public void Show(Army army)
    {
        foreach (var tile in tiles)
        {
            tile.Men.Text = army.Line(tile.Kind);
            tile.Strength.Value = army[tile.Kind];
            tile.Emblem.IsFaded = army[tile.Kind] <= 0;
            tile.Button?.Look = tile.Emblem.IsFaded ? Spent : ButtonLook.Plain;
        }
    }

    protected override Size MeasureContent(float width) => grid.Measure(width);

    protected override void ArrangeContent() => grid.Arrange(Bounds);

    sealed class Tile
    {
        public readonly TroopKind Kind;
        public readonly Emblem Emblem;
        public readonly Label Men;
        public readonly Bar Strength;
        public readonly Row Face;
        public readonly FaceButton? Button;

        public Tile(TroopKind kind, RosterLook look, Action<int>? choose)
        {
            Kind = kind;
            Emblem = new(kind, look.Color) { Width = 50 };
            Men = new(look.Text) { MaxLines = 1 };
            Strength = new() { Fill = look.Color, Track = look.Track };
            Face = new(Emblem, new Column(Men, Strength) { Gap = 3, Height = 44 }.Grow()) { Padding = new(10, 6), Gap = 8 };
            Button = choose is null ? null : new(kind.Name(), Face, () => choose(kind.Number())) { Height = 66 };
        }
    }
}
