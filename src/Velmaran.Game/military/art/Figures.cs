/*
 * Picks a drawing by kind of troops and paints it with the brush it is given. Foot soldiers are
 * built on Man and horsemen on Rider, both of which add Head; weapons and flags are laid over
 * them. The origin is on the ground below the figure, y grows upward and positive x is the way it
 * faces, so place, size and direction come from the brush alone. Solid takes the corners of a
 * shape as x, y pairs; Stroke takes a width first, then its points.
 */
namespace Velmaran.Game;

/// <summary>A silhouette for each kind of troops. A man on foot is a hundred units tall.</summary>
static class Figures
{
    /// <summary>The side of a square that holds any of them.</summary>
    public const float Extent = 140;

    /// <summary>
    /// A kind without an entry makes Figure throw, so a new TroopKind needs a drawing here.
    /// </summary>
    static readonly Dictionary<TroopKind, Action<Brush>> Drawings = new()
    {
        [TroopKind.Infantry] = Spearman,
        [TroopKind.Archers] = Archer,
        [TroopKind.Cavalry] = Lancer,
        [TroopKind.Marines] = Junk,
        [TroopKind.FiveArmies] = Ensign,
        [TroopKind.ThreeThousand] = MountedEnsign,
        [TroopKind.Firearms] = Gunner,
    };

    public static void Figure(this Brush brush, TroopKind kind) => Drawings[kind](brush);

    /// <summary>Marines leave their ship behind when they take the field.</summary>
    public static void FigureAshore(this Brush brush, TroopKind kind) =>
        (kind == TroopKind.Marines ? Swordsman : Drawings[kind])(brush);

    /// <summary>What is left where a man stood.</summary>
    public static void Remains(this Brush brush)
    {
        // Two leaning shafts and a low heap, none of it above 44, so the fallen stay well below
        // the hundred units of a standing man.
        brush.Stroke(2.5f, 4, 0, -14, 44);
        brush.Stroke(1.5f, 18, 0, 10, 22);
        brush.Solid(-30, 0, -4, 0, -10, 7, -17, 14, -24, 7);
    }

    static void Spearman(Brush brush)
    {
        Man(brush);
        brush.Stroke(2.6f, 20, 0, 29, 116);
        brush.Solid(29, 112, 34, 119, 31, 136, 25, 120);
        brush.Disc(15, 52, 17);
        // Painted after the shield, which would otherwise cover it.
        brush.In(Theme.Gold).Disc(17, 52, 4);
    }

    static void Swordsman(Brush brush)
    {
        Man(brush);
        brush.Stroke(6, 4, 67, 20, 62, 30, 72);
        brush.Solid(26, 68, 30, 66, 45, 92, 47, 116, 38, 95);
        brush.Disc(-14, 54, 14);
    }

    static void Archer(Brush brush)
    {
        Man(brush);
        brush.Stroke(6, 4, 67, 34, 74);
        brush.Stroke(6, 0, 68, -20, 66);
        brush.Stroke(3.4f, 16, 112, 20, 103, 30, 92, 35, 74, 35, 56, 28, 43, 27, 34);
        // The string's middle point (2, 69) is also where the arrow below starts, which makes the
        // bow look drawn. Move the two together.
        brush.Stroke(1.2f, 17, 110, 2, 69, 27, 36);
        brush.Stroke(1.8f, 2, 69, 54, 78);
        brush.Solid(50, 81, 61, 79, 51, 74);
    }

    static void Gunner(Brush brush)
    {
        Man(brush);
        brush.Stroke(6, 4, 64, 18, 57, 28, 72);
        brush.Stroke(4.5f, 0, 71, 52, 76);
        // The gold flash begins at x 54, just past the barrel's end at 52.
        brush.In(Theme.Gold).Solid(54, 76, 62, 85, 62, 79, 71, 78, 62, 74, 64, 68);
    }

    static void Ensign(Brush brush)
    {
        Man(brush);
        brush.Stroke(6, 4, 66, 22, 56);
        // The pole stands at x 22, where the arm ends. Its height of 138 stays just within Extent,
        // which is 140.
        Pennant(brush.Moved(22, 0), 138);
    }

    static void Lancer(Brush brush)
    {
        Rider(brush);
        brush.Stroke(2.6f, -40, 62, 58, 112);
        // The blade is set around (58, 112), the end of the shaft above, so a change to one needs
        // the other.
        brush.Solid(55, 110, 58, 117, 72, 119, 62, 109);
    }

    static void MountedEnsign(Brush brush)
    {
        Rider(brush);
        // The pole starts 60 up, at the rider's back, so 78 more brings its top to 138, level with
        // the flag of the man on foot.
        Pennant(brush.Moved(-16, 60), 78);
        brush.Stroke(3, 20, 84, 30, 104, 32, 122);
    }

    static void Junk(Brush brush)
    {
        brush.Solid(-58, 42, -36, 38, -32, 24, 30, 21, 62, 36, 42, 0, -42, 0);
        brush.Stroke(2.6f, -6, 20, -6, 126);
        brush.Stroke(2.2f, 34, 20, 34, 88);
        // Four sail panels climb the mast, each 21 higher and 2 further forward than the last. The
        // rear corner rises by 2 more per panel, so the top one peaks at 52 + 6 + 63 = 121, under
        // the masthead at 126.
        for (var panel = 0; panel < 4; panel++)
            brush.Moved(panel * 2, panel * 21).Solid(-32, 34, 14, 30, 13, 48, -32, 52 + panel * 2);
        brush.Solid(24, 36, 48, 38, 46, 56, 25, 56);
        brush.Solid(25, 59, 46, 59, 42, 76, 26, 82);
    }

    static void Man(Brush brush)
    {
        brush.Solid(
            -20, 0, -9, 0, -11, 5, -1, 27, 7, 17, 7, 0, 20, 0, 15, 5, 17, 20, 13, 30,
            16, 31, 9, 52, 11, 68, 5, 75, -6, 75, -12, 68, -9, 52, -17, 30, -12, 29, -19, 6);
        // The shoulders end at 75 and the head's disc reaches down to 73.5, so they join without a
        // gap. The hat's peak comes to 81 + 21 = 102.
        Head(brush.Moved(0, 81));
    }

    static void Rider(Brush brush)
    {
        brush.Solid(
            -38, 58, -20, 60, 5, 57, 20, 62, 30, 78, 39, 87, 40, 96, 46, 88, 52, 82, 64, 66, 60, 61, 50, 67, 44, 66, 40, 52,
            38, 43, 55, 36, 57, 18, 51, 17, 49, 30, 32, 33, 27, 20, 30, 0, 23, 0, 20, 20, 18, 32, -5, 31, -18, 35, -20, 22,
            -11, 1, -18, 0, -28, 22, -29, 31, -38, 22, -47, 0, -54, 1, -45, 26, -43, 42, -44, 51, -52, 44, -64, 30, -59, 49, -48, 58);
        brush.Solid(-12, 56, 10, 56, 8, 74, 11, 90, 5, 96, -5, 96, -11, 88, -24, 66, -10, 70);
        brush.Stroke(6, 4, 88, 21, 84);
        // Raised to 102 to sit on a body that ends at 96, which puts the hat's peak at 123.
        Head(brush.Moved(0, 102));
    }

    /// <summary>
    /// Drawn around the middle of the face, so the caller moves the brush to head height first. The
    /// hat's brim is 14 to either side and its peak 21 up.
    /// </summary>
    static void Head(Brush brush)
    {
        brush.Disc(0, 0, 7.5f);
        brush.Solid(-14, 2, 14, 2, 6, 8, 2, 13, 1, 21, -1, 21, -2, 13, -6, 8);
    }

    static void Pennant(Brush brush, float height)
    {
        brush.Stroke(2.6f, 0, 0, 0, height);
        // The cloth hangs from the top of the pole and streams up to 48 toward negative x, behind
        // the bearer.
        brush.Moved(0, height).Solid(0, -2, -22, -4, -48, -12, -32, -18, -46, -28, -20, -28, 0, -32);
    }
}
