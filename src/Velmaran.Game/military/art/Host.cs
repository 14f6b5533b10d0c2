namespace Velmaran.Game;

/// <summary>An army drawn up on its half of the field. Its ranks thin as its men fall.</summary>
sealed class Host(Color color, Facing facing) : Widget
{
    const int Ranks = 6;
    const int Files = 6;

    readonly List<(TroopKind Kind, double StandsAbove)> places = [];
    readonly Army left = new();
    string device = "";

    /// <summary>Shares out the figures. The larger of the two armies gets a full array, and the other its share.</summary>
    public void DrawUp(Army army, long largerTotal, string name)
    {
        device = Characters.First(name);
        places.Clear();
        foreach (var kind in Troops.All.Where(kind => army[kind] > 0))
        {
            var figures = Math.Max(1, (int)Math.Round((double)army[kind] / largerTotal * Ranks * Files));
            for (var i = figures - 1; i >= 0; i--)
                places.Add((kind, (double)army[kind] * i / figures));
        }
    }

    public void Show(Army army) => left.CopyFrom(army);

    protected override void PaintSelf(Canvas canvas)
    {
        using var clip = canvas.Clip(Bounds);
        PaintStandard(new(canvas, Spot(0.74f, 0.66f), Scale: 1, color, facing));

        // From the farthest rank to the nearest, which covers it.
        for (var rank = 0; rank < Ranks; rank++)
        {
            var near = (float)rank / (Ranks - 1);
            for (var i = Ranks - 1 - rank; i < places.Count; i += Ranks)
            {
                var (kind, standsAbove) = places[i];
                var back = 0.17f + 0.06f * near + (i / Ranks + rank % 2 * 0.45f) * (0.105f + 0.035f * near);
                var foot = Spot(back, 0.63f + 0.17f * near + 0.08f * near * near);
                var brush = new Brush(canvas, foot, 0.3f + 0.22f * near, color.Hazed(0.62f * (1 - near)), facing);
                if (left[kind] > standsAbove)
                    brush.FigureAshore(kind);
                else
                    brush.In(Theme.Muted.Hazed(0.4f * (1 - near))).Remains();
            }
        }
    }

    /// <summary>A point so far back from the enemy and so far down, as shares of the field.</summary>
    Point Spot(float back, float down) =>
        new(Bounds.Center.X + (0.5f - back) * Bounds.Width * (int)facing, Bounds.Y + down * Bounds.Height);

    void PaintStandard(Brush brush)
    {
        var pole = brush.In(Theme.InkRule);
        pole.Stroke(3, 46, 0, 46, 246);
        pole.Solid(46, 242, 51, 250, 46, 268, 41, 250);

        var cloth = brush.Moved(44, 236);
        for (var tongue = 0; tongue < 5; tongue++)
            cloth.In(Theme.Gold).Moved(-90 + tongue, -8 - tongue * 17).Solid(6, 2, -10, -3, -22, -13, -8, -11, 6, -17);
        cloth.Solid(0, 0, -30, 2, -60, -4, -90, -6, -86, -50, -86, -94, -56, -92, -28, -86, 0, -88);
        cloth.In(Theme.Paper).Disc(-44, -45, 31);

        brush.Canvas.TextAround(device, cloth.At(-44, -45), new(MathF.Round(42 * brush.Scale), color));
    }
}
