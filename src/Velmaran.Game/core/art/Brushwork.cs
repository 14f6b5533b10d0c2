namespace Velmaran.Game;

/// <summary>The strokes that the game's landscapes share. Places are given in hundredths of the picture.</summary>
static class Brushwork
{
    public static Point At(this Rect picture, float x, float y) =>
        new(picture.X + picture.Width * x / 100, picture.Y + picture.Height * y / 100);

    public static Point At(this Rect picture, Point share) => picture.At(share.X, share.Y);

    /// <summary>A range of hills through its summits and valleys from left to right, reaching down to its foot.</summary>
    public static Outline Hills(this Rect picture, Point[] line, float foot)
    {
        var hills = new Outline(picture.At(line[0].X, foot)).LineTo(picture.At(line[0]));
        foreach (var point in line[1..])
            hills.SlopeTo(picture.At(point));
        return hills.LineTo(picture.At(line[^1].X, foot));
    }

    /// <summary>A band across the picture, in which one colour runs into another.</summary>
    public static void Wash(this Canvas canvas, Rect picture, float from, float to, Color top, Color bottom) =>
        canvas.Fill(picture.Hills([(0, from), (100, from)], to), top, bottom);

    /// <summary>The colour seen through haze: 0 leaves it as it is, 1 loses it in the ground.</summary>
    public static Color Hazed(this Color color, float haze)
    {
        uint Channel(int shift) => (uint)float.Lerp((byte)(color.Rgb >> shift), (byte)(Theme.Ground.Rgb >> shift), haze) << shift;
        return new(Channel(16) | Channel(8) | Channel(0));
    }

    public static void Geese(this Canvas canvas, Rect picture, Point[] flock)
    {
        foreach (var (x, y) in flock.Select(goose => picture.At(goose)))
        {
            var wings = new Outline(new(x - 10, y - 5)).SlopeTo(new(x, y)).SlopeTo(new(x + 10, y - 6)).LineTo(new(x, y + 2.5f));
            canvas.Fill(wings, Theme.Muted.Faded(0.7f));
        }
    }
}
