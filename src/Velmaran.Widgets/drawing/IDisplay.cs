namespace Velmaran.Widgets;

/// <summary>Where frames are shown: the window, or a stand-in for it that keeps what it was sent.</summary>
public interface IDisplay
{
    /// <summary>
    /// The pixels that the stage is painted into, kept from one frame to the next. A new one, as after a resize, resizes
    /// the stage, which then paints it whole.
    /// </summary>
    Frame FrameFor(Stage stage);

    /// <summary>Shows what was painted within the rectangles; what lies outside them stays as it was shown.</summary>
    void Show(IReadOnlyList<PixelRect> changed);
}
