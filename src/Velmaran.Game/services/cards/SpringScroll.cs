namespace Velmaran.Game;

/// <summary>A river in spring under a flowering branch: the still part of the rewarded video.</summary>
sealed class SpringScroll() : Handscroll(["渡水复渡水", "看花还看花", "春风江上路", "不觉到君家"], "高启")
{
    public static readonly Color Petal = new(0xE39A94);

    static readonly Color Mist = new(0xEEEBD6);
    static readonly Color Water = new(0xB7CCBE);

    static readonly (Color Crest, Point[] Line)[] Ranges =
    [
        (new(0x9DB5AE), [new(-5, 60), new(12, 47), new(24, 55), new(40, 26), new(49, 41), new(56, 34), new(72, 60), new(88, 53), new(105, 61)]),
        (new(0x4F8078), [new(-5, 66), new(16, 62), new(31, 46), new(42, 60), new(50, 55), new(62, 67), new(80, 63), new(94, 58), new(106, 65)]),
    ];

    // Each limb's joints from its root to its tip, in design units from the picture's corner, so that it never stretches.
    static readonly (float Thickness, Point[] Joints)[] Limbs =
    [
        (13, [new(-8, 34), new(52, 62), new(104, 58), new(168, 92), new(236, 86), new(300, 112), new(352, 104)]),
        (7, [new(52, 62), new(78, 112), new(122, 140), new(138, 190)]),
        (5, [new(104, 58), new(146, 30), new(206, 34), new(244, 18)]),
        (4, [new(168, 92), new(196, 134), new(246, 156)]),
    ];

    protected override void DrawScene(Canvas canvas, Rect picture)
    {
        Wash(canvas, picture, 0, Shore + 1, Theme.Paper, Mist);
        Wash(canvas, picture, Shore, 100, Mist, Water);
        foreach (var (crest, line) in Ranges)
            Range(canvas, picture, crest, line);
        Ripples(canvas, picture, Theme.Paper.Faded(0.7f));

        var limbs = Array.ConvertAll(Limbs, limb =>
            (limb.Thickness, Joints: Array.ConvertAll(limb.Joints, joint => new Point(picture.X + joint.X, picture.Y + joint.Y))));
        foreach (var (thickness, joints) in limbs)
            DrawLimb(canvas, thickness, joints);
        foreach (var (index, joint) in limbs.SelectMany(limb => limb.Joints[1..]).Index())
        {
            DrawBlossom(canvas, new(joint.X + 4, joint.Y + (index % 2 == 0 ? -9 : 8)), 6.5f - index % 3, index);
            DrawBlossom(canvas, new(joint.X - 20, joint.Y + (index % 2 == 0 ? 4 : -14)), 4 + index % 2, -index);
            canvas.Circle(new(joint.X + 19, joint.Y + index % 3 * 6 - 6), 3, Theme.BrightVermilion.Faded(0.8f));
        }
    }

    static void DrawLimb(Canvas canvas, float thickness, Point[] joints)
    {
        for (var i = 1; i < joints.Length; i++)
        {
            var width = thickness * (1 - (i - 1f) / joints.Length);
            canvas.Line(joints[i - 1], joints[i], Theme.InkRule, width);
            canvas.Circle(joints[i], width / 2, Theme.InkRule);
        }
    }

    static void DrawBlossom(Canvas canvas, Point heart, float size, float turn)
    {
        for (var petal = 0; petal < 5; petal++)
        {
            var (sin, cos) = MathF.SinCos(turn + petal * MathF.Tau / 5);
            canvas.Circle(new(heart.X + size * cos, heart.Y + size * sin), size * 0.75f, Petal.Faded(0.9f));
        }

        canvas.Circle(heart, size * 0.4f, Theme.Vermilion);
    }
}
