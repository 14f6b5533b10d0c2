/*
 * Paints the still picture behind the crossing: sky and water, two ranges of hills, ripples, then
 * a branch with blossoms. The base class calls DrawScene with the canvas clipped to the picture,
 * so shapes may run past its edges. Hills are placed in hundredths and stretch with the picture,
 * while the branch keeps its size and hangs from the upper left corner. Each step paints over the
 * ones before, so their order matters.
 */
namespace Velmaran.Game;

/// <summary>A river in spring under a flowering branch: the still part of the rewarded video.</summary>
sealed class SpringScroll() : Handscroll(["渡水复渡水", "看花还看花", "春风江上路", "不觉到君家"], "高启")
{
    public static readonly Color Petal = new(0xE39A94);

    static readonly Color Mist = new(0xEEEBD6);
    static readonly Color Water = new(0xB7CCBE);

    static readonly (Color Crest, Point[] Line)[] Ranges =
    [
        (new(0x9DB5AE), [(-5, 60), (12, 47), (24, 55), (40, 26), (49, 41), (56, 34), (72, 60), (88, 53), (105, 61)]),
        (new(0x4F8078), [(-5, 66), (16, 62), (31, 46), (42, 60), (50, 55), (62, 67), (80, 63), (94, 58), (106, 65)]),
    ];

    // Each limb's joints from its root to its tip, in design units from the picture's corner, so that it never stretches.
    static readonly (float Thickness, Point[] Joints)[] Limbs =
    [
        (13, [(-8, 34), (52, 62), (104, 58), (168, 92), (236, 86), (300, 112), (352, 104)]),
        (7, [(52, 62), (78, 112), (122, 140), (138, 190)]),
        (5, [(104, 58), (146, 30), (206, 34), (244, 18)]),
        (4, [(168, 92), (196, 134), (246, 156)]),
    ];

    protected override void DrawScene(Canvas canvas, Rect picture)
    {
        canvas.Wash(picture, 0, Shore + 1, Theme.Paper, Mist);
        canvas.Wash(picture, Shore, 100, Mist, Water);
        foreach (var (crest, line) in Ranges)
            Range(canvas, picture, crest, line);
        Ripples(canvas, picture, Theme.Paper.Faded(0.7f));

        var limbs = Array.ConvertAll(Limbs, limb =>
            (limb.Thickness, Joints: Array.ConvertAll(limb.Joints, joint => new Point(picture.X + joint.X, picture.Y + joint.Y))));
        foreach (var (thickness, joints) in limbs)
            DrawLimb(canvas, thickness, joints);
        // Roots are skipped: a side limb's root is also a joint of the main limb, which would
        // bloom twice there. The index runs on across the limbs, from 0 to 13, and varies the
        // side, size and turn of the blossoms.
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
            // Thins towards the tip: the first limb has seven joints, and its six segments go from
            // 13 down to 13 * 2/7, about 3.7.
            var width = thickness * (1 - (i - 1f) / joints.Length);
            canvas.Line(joints[i - 1], joints[i], Theme.InkRule, width);
            canvas.Circle(joints[i], width / 2, Theme.InkRule);
        }
    }

    static void DrawBlossom(Canvas canvas, Point heart, float size, float turn)
    {
        for (var petal = 0; petal < 5; petal++)
        {
            // Petal centres lie 72 degrees apart, about 1.18 sizes from one another, so circles
            // with a radius of 0.75 sizes overlap into one flower.
            var (sin, cos) = MathF.SinCos(turn + petal * MathF.Tau / 5);
            canvas.Circle(new(heart.X + size * cos, heart.Y + size * sin), size * 0.75f, Petal.Faded(0.9f));
        }

        canvas.Circle(heart, size * 0.4f, Theme.Vermilion);
    }
}
