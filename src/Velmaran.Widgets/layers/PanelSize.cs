namespace Velmaran.Widgets;

/// <summary>How wide a panel is, and whether it takes the full height or only what its content needs.</summary>
public sealed record PanelSize(float Width, bool FullHeight = false)
{
    /// <summary>A card with a few lines or one input.</summary>
    public static readonly PanelSize Small = new(500);

    public static readonly PanelSize Medium = new(720);

    public static readonly PanelSize Wide = new(float.PositiveInfinity);

    /// <summary>A long list of few columns.</summary>
    public static readonly PanelSize Tall = Medium with { FullHeight = true };

    public static readonly PanelSize Full = Wide with { FullHeight = true };
}
