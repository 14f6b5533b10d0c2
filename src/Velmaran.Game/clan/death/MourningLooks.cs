/*
 * Colours, text styles and button looks shared by the death screen, its night picture and its
 * gravestone. Static fields are set in the order written, so Moonlight and Ash must stand above
 * the looks built from them, and Way above Main and Exit.
 */
namespace Velmaran.Game;

/// <summary>The death screen's looks: ash and moonlight in place of gold.</summary>
static class MourningLooks
{
    public static readonly Color Moonlight = new(0xDDDCD0);
    public static readonly Color Ash = new(0x9AA0A0);
    public static readonly Color Hairline = Ash.Faded(0.3f);

    public static readonly TextStyle Title = new(52, Moonlight, Spacing: 18);
    public static readonly TextStyle Note = TextStyle.Caption.In(Ash);

    public static readonly ButtonLook Way = ButtonLook.Outlined with
    {
        Fill = Moonlight.Faded(0.05f),
        Border = Ash.Faded(0.7f),
        HoverFill = Moonlight.Faded(0.16f),
        HoverBorder = Moonlight,
        Height = 50,
    };

    /// <summary>
    /// The height follows Way, so that both looks stay level in one grid.
    /// </summary>
    public static readonly ButtonLook Main = ButtonLook.Primary with
    {
        Fill = Theme.TitleBar,
        HoverFill = Theme.Vermilion,
        Height = Way.Height,
    };

    public static readonly ButtonLook Exit = (Way with { Text = Way.Text.In(Ash), Border = Hairline }).Small;
}
