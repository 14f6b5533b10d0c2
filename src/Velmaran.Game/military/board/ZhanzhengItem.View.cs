/*
 * Draws one board cell: a wash in the owner's colour and, if men stand there, a piece with figure,
 * text and pips. ZhanzhengManager pushes colour and text in through Show, while strength, kind and
 * moves are read from the cell's fields at each painting. After changing a cell, the manager must
 * therefore call Show again, or the words lag behind the piece.
 */
namespace Velmaran.Game;

// Held ground is washed in its owner's colour, and an army is a lacquered piece on it.
partial class ZhanzhengItem
{
    const float FigureRoom = 46;

    readonly Label groundLabel = new(new TextStyle(15, Theme.InkRule, 1.3f), Align.Center) { MaxLines = 2 };
    readonly Label pieceLabel = new(new TextStyle(14, Theme.Paper, 1.4f), Align.Center) { MaxLines = 3 };
    Color color;

    public override string Caption => $"({x},{y}) {groundLabel.PlainText}";

    /// <summary>
    /// Only one label is a child at a time, but ArrangeContent places both, so either is ready when
    /// the strength changes.
    /// </summary>
    public override IReadOnlyList<Widget> Children => [兵力 > 0 ? pieceLabel : groundLabel];

    /// <summary>
    /// Leaves 8 free below the piece, so the shadow, dropped by 4, stays inside the cell.
    /// </summary>
    Rect Piece => Bounds.Inset(5).Trim(bottom: 3);

    public void Show(Color ownerColor, string text) => (color, groundLabel.Text, pieceLabel.Text) = (ownerColor, text, text);

    protected override void ArrangeContent()
    {
        groundLabel.Arrange(Bounds);
        pieceLabel.Arrange(Piece.Trim(left: FigureRoom, right: 4));
    }

    protected override void PaintSelf(Canvas canvas)
    {
        canvas.Fill(Bounds, color.Faded(0.2f));
        canvas.Stroke(Bounds, Theme.Muted.Faded(0.22f));
        if (IsHovered)
            canvas.Fill(Bounds, Theme.Paper.Faded(0.4f));
        // A kind number that Troops.All does not know paints no piece.
        if (兵力 > 0 && Troops.All.Numbered(兵种类型) is { } kind)
            PaintPiece(canvas, kind);
    }

    void PaintPiece(Canvas canvas, TroopKind kind)
    {
        var isSelected = ZhanzhengManager.Instance.点击序号 == id;
        // The glow goes under the piece, and the gold outline is drawn after it so that it stays
        // on top.
        if (isSelected)
            canvas.Fill(Bounds, Theme.Well, Theme.Radius + 3);
        canvas.Fill(Piece with { Y = Piece.Y + 4 }, Theme.Ink.Faded(0.7f), Theme.Radius);
        canvas.Fill(Piece, color, Theme.Radius);
        canvas.Stroke(Piece.Inset(2), Theme.Gold.Faded(isSelected || IsHovered ? 1 : 0.55f), 3);
        if (isSelected)
            canvas.Stroke(Bounds.Inset(-1), Theme.Gold, Theme.Radius + 3, 3);

        // The pips use this brush too: two moves left put them at -15 and 15, a single one at 0.
        var brush = new Brush(canvas, new(Piece.X + FigureRoom / 2 + 4, Piece.Center.Y + 16), 0.31f, Theme.Hover);
        brush.Figure(kind);

        // A pip for each move that is left.
        for (var pip = 0; pip < 行动力; pip++)
            brush.In(Theme.Gold).Disc((pip - (行动力 - 1) / 2f) * 30, -28, 9);
    }
}
