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

    // A tile whose men would be set small on one line grows by the lines they take instead.
    protected override Size MeasureContent(float width)
    {
        foreach (var tile in tiles)
        {
            var (men, line) = (tile.Men, tile.Men.Style.Size * tile.Men.Style.Leading);
            var room = width - Tile.Beside;
            var small = TextBlock.Fit(men.Text, men.Style, new(room, line)).Size < Tile.SmallestMen;
            men.Height = small ? TextBlock.Fit(men.Text, men.Style, new(room, float.PositiveInfinity)).Height : null;
            var extra = Math.Max(0, (men.Height ?? line) - line);
            tile.Lines.Height = Tile.LinesHeight + extra;
            tile.Button?.Height = Tile.ButtonHeight + extra;
        }

        return grid.Measure(width);
    }

    protected override void ArrangeContent() => grid.Arrange(Bounds);

    sealed class Tile
    {
        public const float LinesHeight = 44;
        public const float ButtonHeight = 66;
        public const float SmallestMen = 14;

        /// <summary>What stands beside the men's line: the padding, the emblem and the gap.</summary>
        public const float Beside = 2 * 10 + 50 + 8;

        public readonly TroopKind Kind;
        public readonly Emblem Emblem;
        public readonly Label Men;
        public readonly Bar Strength;
        public readonly Column Lines;
        public readonly Row Face;
        public readonly FaceButton? Button;

        public Tile(TroopKind kind, RosterLook look, Action<int>? choose)
        {
            Kind = kind;
            Emblem = new(kind, look.Color) { Width = 50 };
            Men = new(look.Text) { MaxLines = 1 };
            Strength = new() { Fill = look.Color, Track = look.Track };
            Lines = new Column(Men, Strength) { Gap = 3, Height = LinesHeight }.Grow();
            Face = new(Emblem, Lines) { Padding = new(10, 6), Gap = 8 };
            Button = choose is null ? null : new(kind.Name(), Face, () => choose(kind.Number())) { Height = ButtonHeight };
        }
    }
}
