using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The colours of a roster's figures, words and bars.</summary>
sealed record RosterLook(Color Color, TextStyle Text, Color Track)
{
    public static readonly RosterLook Own = new(HostColors.Own, TextStyle.Body, Theme.Strip);
    public static readonly RosterLook Enemy = Own with { Color = HostColors.Enemy };
    public static readonly RosterLook Reserve = Own with { Color = Theme.InkRule };
    public static readonly RosterLook OnDark = new(Theme.Gold, TextStyle.Body.Light, HostColors.Enemy);
}

/// <summary>An army's kinds of troops, each with its figure, its men and a bar for how much of it is there.</summary>
sealed class Roster : Widget
{
    readonly Tile[] tiles;
    readonly Grid grid;

    /// <param name="choose">Makes the tiles buttons. It is given the number of the pressed kind.</param>
    public Roster(ImmutableArray<TroopKind> kinds, RosterLook look, Action<int>? choose = null)
    {
        tiles = [.. kinds.Select(kind => new Tile(kind, look))];
        grid = new(1, [.. tiles.Select(tile => choose is null ? (Widget)tile.Face : new TileButton(tile, choose))]);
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

        public Tile(TroopKind kind, RosterLook look)
        {
            Kind = kind;
            Emblem = new(kind, look.Color) { Width = 50 };
            Men = new(look.Text) { MaxLines = 1 };
            Strength = new() { Fill = look.Color, Track = look.Track };
            Face = new(Emblem, new Column(Men, Strength) { Gap = 3, Height = 44 }.Grow()) { Padding = new(10, 6), Gap = 8 };
        }
    }

    sealed class TileButton(Tile tile, Action<int> choose) : Pressable
    {
        public override string Caption => tile.Kind.Name();

        public override IReadOnlyList<Widget> Children => [tile.Face];

        protected override void Press() => choose(tile.Kind.Number());

        protected override Size MeasureContent(float width) => new(width, 66);

        protected override void ArrangeContent() => tile.Face.Arrange(Bounds);

        protected override void PaintSelf(Canvas canvas)
        {
            var fill = tile.Emblem.IsFaded ? Theme.Ground : IsHovered ? Theme.Hover : Theme.Paper;
            canvas.Box(Bounds, fill, IsHovered ? Theme.Vermilion : Theme.Border);
        }
    }
}
