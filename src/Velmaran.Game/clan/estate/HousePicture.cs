/*
 * Draws the house that belongs to Level. PaintSelf picks a Design and paints from back to front:
 * the landscape, the wings, the steps, then the main hall storey by storey. Y grows downward, so
 * the local ground shrinks as the building rises: each step lifts it, and each Hall returns its
 * ridge as the floor of the next storey.
 */
namespace Velmaran.Game;

/// <summary>The clan's house from the front. It gains bays, wings and storeys as it is built up.</summary>
public sealed class HousePicture : Widget
{
    const float Bay = 34;
    const float WallHeight = 44;
    const float RoofHeight = 32;
    const float StepHeight = 7;

    static readonly Color Thatch = new(0xB59A5E);
    static readonly Color Tile = new(0x56605F);
    static readonly Color Glaze = new(0xD2A23C);

    /// <summary>
    /// The index is Level less HouseLevel.Hut, so the rows must follow the order of the levels.
    /// Each storey has two bays fewer than the one below, and the top one needs at least one: 7
    /// bays on 3 storeys give 7, 5 and 3.
    /// </summary>
    static readonly Design[] Designs =
    [
        new(Bays: 1, Storeys: 1, WingBays: 0, Steps: 0, Thatch, Theme.Muted),
        new(Bays: 3, Storeys: 1, WingBays: 0, Steps: 0, Thatch, Theme.Muted),
        new(Bays: 3, Storeys: 1, WingBays: 0, Steps: 1, Tile, Theme.InkRule),
        new(Bays: 3, Storeys: 1, WingBays: 2, Steps: 1, Tile, Theme.InkRule),
        new(Bays: 5, Storeys: 1, WingBays: 2, Steps: 2, Tile, Theme.TitleBar),
        new(Bays: 5, Storeys: 2, WingBays: 2, Steps: 2, Tile, Theme.TitleBar),
        new(Bays: 5, Storeys: 2, WingBays: 3, Steps: 3, Theme.Green, Theme.Vermilion),
        new(Bays: 7, Storeys: 3, WingBays: 2, Steps: 3, Glaze, Theme.Vermilion),
    ];

    public int Level { get; set; } = HouseLevel.Hut;

    protected override void PaintSelf(Canvas canvas)
    {
        // A level beyond either end of the table gets the nearest design.
        var design = Designs[Math.Clamp(Level - HouseLevel.Hut, 0, Designs.Length - 1)];
        var (middle, ground) = (Bounds.Center.X, Bounds.Bottom - 26);

        canvas.Fill(Bounds, Theme.Ground, Theme.Radius);
        canvas.Circle(new(Bounds.X + 66, Bounds.Y + 54), 26, Theme.Paper);
        Point[] ridge = [(0, 58), (20, 40), (48, 62), (78, 30), (100, 50)];
        // The hills reach down to 106 hundredths, past the lower edge, and so must be clipped.
        using (canvas.Clip(Bounds))
            canvas.Fill(Bounds.Hills(ridge, foot: 106), Theme.Dust.Faded(0.55f), Theme.Ground);
        canvas.Fill(Bounds.Trim(top: ground - Bounds.Y), Theme.Rule);
        canvas.Stroke(Bounds, Theme.Rule, Theme.Radius);

        if (design.WingBays > 0)
        {
            // From the middle of the house to the middle of a wing. With 3 bays and 2 in the wing
            // it is 81: the wing starts at 47, 4 inside the main wall at 51, and the hall painted
            // later covers the overlap.
            var reach = (design.Bays + design.WingBays) * Bay / 2 - 4;
            Hall(canvas, design, new(middle - reach, ground), design.WingBays, WallHeight * 0.75f);
            Hall(canvas, design, new(middle + reach, ground), design.WingBays, WallHeight * 0.75f);
        }
        // Goes from the widest step at the bottom to the narrowest: under 5 bays, three steps are
        // 218, 202 and 186 wide.
        for (var step = design.Steps; step > 0; step--, ground -= StepHeight)
        {
            var width = design.Bays * Bay + step * 16;
            canvas.Box(new(middle - width / 2, ground - StepHeight, width, StepHeight), Theme.Stripe, Theme.Dust, 0);
        }
        for (var storey = 0; storey < design.Storeys; storey++)
            ground = Hall(canvas, design, new(middle, ground), design.Bays - 2 * storey, storey == 0 ? WallHeight : WallHeight / 2);
    }

    /// <summary>One roof on its pillars. Gives the height of its ridge, where another storey may stand.</summary>
    static float Hall(Canvas canvas, Design design, Point foot, int bays, float height)
    {
        // A wall is at least two bays wide, so the hut's single bay measures 68.
        var wall = new Rect(foot.X - Math.Max(bays, 2) * Bay / 2, foot.Y - height, Math.Max(bays, 2) * Bay, height);
        canvas.Fill(wall, Theme.Paper);
        for (var i = 0; i < bays; i++)
        {
            var bay = wall with { X = wall.X + i * wall.Width / bays, Width = wall.Width / bays };
            // Full wall height marks the ground floor of the main hall; wings pass 33 and upper
            // storeys 22, and get windows only. With an odd number of bays, bays / 2 is the middle
            // one: 1 out of 3.
            var isDoor = height == WallHeight && i == bays / 2;
            var opening = isDoor ? bay.Centered(20, height).Trim(top: 12) : bay.Centered(14, height * 0.32f);
            canvas.Fill(opening, design.Timber.Faded(isDoor ? 1 : 0.45f));
            canvas.Fill(bay with { X = bay.X - 2, Width = 4 }, design.Timber);
        }
        // Each bay draws just its left pillar, so the last one on the right is added here.
        canvas.Fill(wall with { X = wall.Right - 2, Width = 4 }, design.Timber);

        var top = wall.Y - RoofHeight;
        var roof = new Outline(new(wall.X - 20, wall.Y - 8))
            .SlopeTo(new(wall.X + 14, top))
            .LineTo(new(wall.Right - 14, top))
            .SlopeTo(new(wall.Right + 20, wall.Y - 8))
            .LineTo(new(wall.Right + 8, wall.Y + 2))
            .LineTo(new(wall.X - 8, wall.Y + 2));
        canvas.Fill(roof, design.Roof);
        canvas.Fill(new Rect(wall.X + 6, top - 2, wall.Width - 12, 4), Theme.InkRule, 2);
        return top;
    }

    sealed record Design(int Bays, int Storeys, int WingBays, int Steps, Color Roof, Color Timber);
}
