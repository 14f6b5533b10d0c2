/*
 * Lays out the two screens that ShowInterlude and PlayVideo bring up, each a heading row above a
 * scroll painting. The countdown, the bar and the crossing are kept as fields because ShowFrame
 * sets all three for each frame of the video.
 */
namespace Velmaran.Game;

partial class AdCards
{
    static readonly TextStyle Heading = TextStyle.Heading.In(Theme.Gold) with { Spacing = 6 };

    readonly Screen interlude = new(Level.Ad);
    readonly Screen video = new(Level.Ad);
    readonly Label countdown = new(TextStyle.Body.Light);
    readonly Bar elapsed = new(maximum: 1) { Fill = Theme.Gold, Track = Theme.InkRule };
    readonly Crossing crossing = new();

    protected internal override void BuildPanels()
    {
        interlude.Content = Wall(
            new Row(new Label("稍事歇息", Heading).Grow(), Button.Back("关闭", interlude.Hide, ButtonLook.Outlined)),
            new SunsetScroll());

        var skip = new Button("跳过", Skip, ButtonLook.Outlined);
        // The crossing comes second, so that the boat and the petals lie over the still scroll.
        video.Content = Wall(
            new Row(new Label("春江行舟", Heading).Grow(), elapsed.Wide(220), countdown, skip) { Gap = 20 },
            new Overlay(new SpringScroll(), crossing));
    }

    static Column Wall(Row heading, Widget scroll) =>
        new(heading, scroll.Grow(), new Spacer(4)) { Background = Theme.Ink, Padding = new(40, 18) };
}
