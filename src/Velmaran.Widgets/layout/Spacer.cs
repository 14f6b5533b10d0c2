namespace Velmaran.Widgets;

/// <summary>Empty room: all that is spare, or the given length.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Weight = 1;

    public Spacer(float length) => Width = Height = length;
}
