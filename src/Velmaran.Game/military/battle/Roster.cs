/*
 * Shows a list of troop kinds as tiles, each with an emblem, a line of text and a strength bar.
 * The constructor makes the tiles and, if given a callback, wraps each in a TileButton that
 * reports the kind's number. DrawUp sets the full strength of the bars once per battle, and Show
 * then updates text, bar and emblem after each change. Both read the army by the tile's own Kind,
 * so the order of tiles is free.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>A side's kinds of troops, each on a tile that shows how much of it is left.</summary>
sealed class Roster : Column
{
    readonly Tile[] tiles;

    /// <param name="choose">Makes the tiles buttons. It is given the number of the pressed kind.</param>
    public Roster(ImmutableArray<TroopKind> kinds, Color color, Action<int>? choose = null)
        : this([.. kinds.Select(kind => new Tile(kind, color, onPaper: choose is not null))], choose)
    {
    }

    /// <summary>
    /// The tiles are made before this call because they are needed twice: as children for the base,
    /// wrapped or bare, and in the field for later updates.
    /// </summary>
    Roster(Tile[] tiles, Action<int>? choose)
        : base([.. tiles.Select(tile => choose is null ? (Widget)tile : new TileButton(tile, choose))])
    {
        this.tiles = tiles;
        Gap = 8;
    }

    /// <summary>Takes the army's present strength as its full one.</summary>
    public void DrawUp(Army army)
    {
        // Only the maximum changes here. The bar's value waits for Show, so a caller needs both.
        foreach (var tile in tiles)
            tile.Strength.Maximum = army[tile.Kind];
    }

    public void Show(Army army)
    {
        foreach (var tile in tiles)
        {
            tile.Men.Text = army.Line(tile.Kind);
            tile.Strength.Value = army[tile.Kind];
            // Zero or less counts as gone, and TileButton reads this flag for its background.
            tile.Emblem.IsFaded = army[tile.Kind] <= 0;
        }
    }

    sealed class Tile : Row
    {
        /// <summary>
        /// On paper the given colour fills the bar and tints the emblem; otherwise it becomes the
        /// bar's track behind a gold fill.
        /// </summary>
        public Tile(TroopKind kind, Color color, bool onPaper)
            : this(
                new Emblem(kind, onPaper ? color : Theme.Rule),
                new Label(onPaper ? TextStyle.Body : TextStyle.Body.Light) { MaxLines = 1 },
                onPaper ? new Bar { Fill = color } : new Bar { Fill = Theme.Gold, Track = color }) => Kind = kind;

        Tile(Emblem emblem, Label men, Bar strength)
            : base(emblem.Wide(50), new Column(men, strength) { Gap = 4, Padding = new(0, 4) }.Grow())
        {
            (Emblem, Men, Strength) = (emblem, men, strength);
            (Padding, Gap, Height) = (new(10, 7), 8, 66);
        }

        public TroopKind Kind { get; }

        public Emblem Emblem { get; }

        public Label Men { get; }

        public Bar Strength { get; }
    }

    /// <summary>
    /// Hands measuring and arranging on to the tile, and adds only the press and the painted box.
    /// </summary>
    sealed class TileButton(Tile tile, Action<int> choose) : Pressable
    {
        public override string Caption => tile.Kind.Name();

        public override IReadOnlyList<Widget> Children { get; } = [tile];

        protected override bool IsElastic => false;

        /// <summary>
        /// An exhausted kind still reports its press; the manager's handler is what refuses it.
        /// </summary>
        protected override void Press() => choose(tile.Kind.Number());

        protected override Size MeasureContent(float width) => tile.Measure(width);

        protected override void ArrangeContent() => tile.Arrange(Bounds);

        protected override void PaintSelf(Canvas canvas)
        {
            // A faded tile keeps the ground colour even under the pointer, though its border still
            // changes.
            var fill = tile.Emblem.IsFaded ? Theme.Ground : IsHovered ? Theme.Hover : Theme.Paper;
            canvas.Box(Bounds, fill, IsHovered ? Theme.Vermilion : Theme.Border);
        }
    }
}
