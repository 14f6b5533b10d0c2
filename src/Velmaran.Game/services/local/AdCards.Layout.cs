/*
 * Lays a landscape behind both cards, with the controls in a corner row; the countdown label is a
 * field because CountDown rewrites its text each second.
 */
namespace Velmaran.Game;

partial class AdCards
{
    readonly Screen interlude = new(Level.Ad);
    readonly Screen video = new(Level.Ad);
    readonly Label countdown = new();

    protected internal override void BuildPanels()
    {
        interlude.Content = new Overlay(new Landscape(), Corner(Button.Back("关闭", interlude.Hide)));
        video.Content = new Overlay(new Landscape(), Corner(countdown, new Button("跳过", Skip)));
    }

    static Column Corner(params Widget[] controls) => new(new Row(controls) { Align = Align.End }) { Padding = new(24, 20) };
}
