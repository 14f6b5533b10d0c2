/*
 * Gathers the sizes and colours that layers share when they measure and paint themselves, so a
 * change here shows in menus, notices, panels, popups and screens alike.
 */
namespace Velmaran.Widgets;

/// <summary>Ink on paper, with vermilion and a little gold.</summary>
public static class Theme
{
    /// <summary>
    /// A menu's list grows to at most 9.5 of these, 418, and half of one, 22, rounds the popups'
    /// pills. Being a constant, it is copied into assemblies compiled against it, which must be
    /// rebuilt after a change.
    /// </summary>
    public const float ControlHeight = 44;
    public const float Gap = 12;
    public const float Radius = 5;

    public static readonly Color Ground = new(0xEADFC6);
    public static readonly Color Strip = new(0xDDD0B0);
    public static readonly Color Paper = new(0xFAF4E4);
    public static readonly Color Well = new(0xFFFCF3);
    public static readonly Color Stripe = new(0xF3EAD3);
    public static readonly Color Hover = new(0xF1E2B8);
    public static readonly Color Ink = new(0x2B2118);
    public static readonly Color InkRule = new(0x4B3C2C);
    public static readonly Color Muted = new(0x76664F);
    public static readonly Color Dust = new(0xA39377);
    public static readonly Color Rule = new(0xCDBB94);
    public static readonly Color Border = new(0xB49B66);
    public static readonly Color Gold = new(0xC9A355);
    public static readonly Color Vermilion = new(0xA62B1F);
    public static readonly Color BrightVermilion = new(0xBC392B);
    public static readonly Color TitleBar = new(0x7E1F16);
    public static readonly Color Blue = new(0x1F4E8C);
    public static readonly Color Green = new(0x2E6B3A);
}
