/*
 * Checks how layers stack, where panels lie over one another, and which layer gets a click or a
 * key. Most tests open panels, dialogs or screens, press through the game, and call Layout before
 * reading any bounds, since positions are settled there. The later ones cover what goes away with
 * a layer, reporting a fault, the life of pop-ups, and when a picture is drawn again.
 */
namespace Velmaran.Tests;

public class LayerTests : StageTest
{
    [Fact]
    public void Layers_lie_by_level_whatever_order_they_come_in()
    {
        var fromCurtain = Declare();
        var curtain = new Screen(Level.Curtain) { Content = new Button("开", fromCurtain.Show) };
        curtain.Show();
        // Opened by a press on the curtain, this panel belongs to it and must lie just above it,
        // while the panel shown last, with no such opener, stays below the curtain.
        Game.Press("开");
        Layer[] later = [new Screen(Level.Gate), new Screen(Level.Ad), new TextBox("先"), new Dialog("后", () => { }), Declare()];

        Array.ForEach(later, layer => layer.Show());

        // Listed from the bottom up. The gate was shown first of the later ones and still ends on
        // top.
        Assert.Equal([UI.游戏主界面, later[4], curtain, fromCurtain, later[2], later[3], later[1], later[0]], Game.Stage.Layers);
    }

    [Fact]
    public void A_panel_that_covers_its_opener_hides_the_other_title_bar_and_is_as_tall_as_its_content()
    {
        var covering = new Panel("内", PanelSize.Wide) { Content = [new Label("一行")] };
        var opener = new Panel("外", PanelSize.Full) { Content = [new Button("开", covering.Show)] };
        opener.Show();
        Game.Press("开");
        Game.Stage.Layout();

        Assert.Equal(opener.Bounds.Y, covering.Bounds.Y);
        // The covering panel sticks out a little on both sides, so no edge of the other's title
        // bar shows beside it.
        Assert.InRange(opener.Bounds.X - covering.Bounds.X, 0.5f, 2);
        Assert.InRange(covering.Bounds.Right - opener.Bounds.Right, 0.5f, 2);
        Assert.InRange(covering.Bounds.Height, 1, opener.Bounds.Height / 2);
    }

    // A panel as tall as the window takes its opener's place; a narrower one that would reach the other's bar stands clear
    // below it, and a small card stays clear of it.
    [Theory]
    [InlineData(720f, true, 1, true)]
    [InlineData(720f, false, 14, false)]
    [InlineData(500f, false, 1, false)]
    public void A_panel_opened_from_another_leaves_one_title_bar_in_sight(float width, bool fullHeight, int lines, bool covers)
    {
        var card = new Panel("内", new PanelSize(width, fullHeight)) { Content = [new Label(string.Join('\n', Enumerable.Repeat("一行", lines)))] };
        var opener = new Panel("外", PanelSize.Full) { Content = [new Button("开", card.Show)] };
        opener.Show();
        Game.Press("开");
        Game.Stage.Layout();

        var (bar, placed) = (opener.TitleBar, card.Bounds);
        // Covering means the same top edge and reaching past the bar on both sides.
        Assert.Equal(covers, placed.Y == bar.Y && placed.X < bar.X && placed.Right > bar.Right);
        // A panel that does not cover must start below the bar and keep the width it asked for.
        Assert.True(covers || (placed.Y >= bar.Bottom && placed.Width == width), $"{placed} beside {bar}");
    }

    [Fact]
    public void A_full_panel_opened_from_a_card_lies_where_it_would_alone()
    {
        var full = new Panel("全", PanelSize.Full) { Content = [new Label("一行")] };
        // Shown by itself first to learn its place, then hidden, so that the second showing has
        // the card as its opener.
        full.Show();
        Game.Stage.Layout();
        var alone = full.Bounds;
        full.Hide();
        var card = new Panel("卡", PanelSize.Small) { Content = [new Button("开", full.Show)] };
        card.Show();
        Game.Press("开");
        Game.Stage.Layout();

        Assert.Equal(alone, full.Bounds);
    }

    [Fact]
    public void The_edge_of_a_panel_over_another_passes_between_its_lines()
    {
        var text = new Label(string.Join('\n', Enumerable.Range(1, 16).Select(line => $"第{line}行")));
        var covering = new Panel("内", PanelSize.Wide) { Content = [new Label("一"), new Spacer(131)] };
        var opener = new Panel("外", PanelSize.Full) { Content = [text, new Button("开", covering.Show)] };
        opener.Show();
        Game.Press("开");
        Game.Stage.Layout();

        // Text of the given size sits in the middle of a taller line, which leaves a gap of half
        // the difference above and below it.
        var (size, line) = (text.Block.Size, text.Block.Height / text.Block.Lines.Count());
        var into = (covering.Bounds.Bottom - text.Bounds.Y) % line;
        Assert.True(into <= (line - size) / 2 + 0.01f || into >= (line + size) / 2 - 0.01f, $"{into} into a line of {line}");
        // Makes sure that the edge does cross the text, as otherwise the check above would prove
        // nothing.
        Assert.True(covering.Bounds.Bottom < text.Bounds.Bottom);
    }

    [Fact]
    public void Nothing_behind_a_panel_takes_a_click_or_a_key()
    {
        // Taken before anything is opened, because Top will be another layer by the time of the
        // click.
        var endTurn = Game.Top.ButtonFor(Key.Space)!.Bounds.Center;
        var name = new TextInput();
        Open(name);
        UI.系统提示("挡住");

        Click(endTurn);
        Input.KeyDown(Key.Space);
        Input.Type("字");

        // Still day 1, so no turn was ended by the click or the key, and the text behind the
        // message stayed empty.
        Assert.Equal((1, ""), (Today.日, name.Text));
    }

    [Fact]
    public void A_dialog_closes_first_and_acts_once()
    {
        List<bool> openWhileActing = [];
        // Each run of the action adds an entry, so the single false below says both that it ran
        // once and that the dialog was gone by then.
        TiShiManager.Instance.打开提示("确定吗？", () => openWhileActing.Add(Game.Top is Dialog));
        Game.Stage.Layout();
        var confirm = Game.Top.ButtonFor(Key.Enter)!.Bounds.Center;

        Input.PointerDown(confirm);
        // Enter answers while the pointer is still down on the button; neither its release nor a
        // further click may confirm a second time.
        Input.KeyDown(Key.Enter);
        Input.PointerUp(confirm);
        Click(confirm);

        Assert.Equal([false], openWhileActing);
    }

    [Fact]
    public void A_held_key_answers_one_dialog_only()
    {
        var confirmed = 0;
        TiShiManager.Instance.打开提示("一", () => confirmed++);
        TiShiManager.Instance.打开提示("二", () => confirmed++);

        Input.KeyDown(Key.Enter);
        // The first Enter answered the upper dialog. Repeats of a held key must not reach the one
        // below, which takes a fresh Escape and goes unconfirmed.
        Input.KeyDown(Key.Enter, repeat: true);
        Input.KeyDown(Key.Escape, repeat: true);
        Assert.IsType<Dialog>(Game.Top);
        Input.KeyDown(Key.Escape);

        Assert.Equal((1, Level.Screen), (confirmed, Game.Top.Level));
    }

    [Fact]
    public void Hiding_a_panel_takes_along_what_was_opened_from_it_and_its_timers()
    {
        var (input, fired) = (new TextInput(), false);
        var inner = Declare(input);
        // The inner panel is opened by a dialog that was itself opened from the outer panel, so
        // belonging must pass through the dialog.
        var outer = Open(new Button("问", () => TiShiManager.Instance.打开提示("开吗？", inner.Show)));
        Game.Confirm("问");
        Game.Type(1, "留着");
        inner.After(1, () => fired = true);

        outer.Hide();
        Game.Wait(2);

        // Waiting 2 seconds would have fired the 1-second timer had it lived on. The typed text
        // stays, as hiding does not reset the input.
        Assert.Equal((false, false, "留着"), (inner.IsShown, fired, input.Text));
    }

    [Fact]
    public void A_fault_in_a_handler_is_told_and_the_life_can_still_be_saved()
    {
        Open(new Button("坏", () => throw new InvalidOperationException("算盘坏了")));

        // Press lets the handler's exception through to the test, which passes it on to be
        // reported.
        Game.Scene.ReportFault(Assert.Throws<InvalidOperationException>(() => Game.Press("坏")));

        Assert.Contains("算盘坏了", Game.TopText);
        // The name of this class can only come from the stack trace, so the trace must be logged
        // too.
        Assert.Contains(nameof(LayerTests), Game.DebugLines[^1]);
        // The first close is for the fault message, the second for the panel with the broken
        // button.
        Game.Press("关闭", "关闭", "存档", "存档2");
        Assert.Equal(Snapshot(), Game.Scene.Platform.Data.TryRead("save_2"));
    }

    [Fact]
    public void Each_pop_up_goes_two_seconds_after_it_came_and_then_nothing_is_painted()
    {
        UI.弹出提示("先");
        Game.Wait(1);
        UI.弹出提示("后");
        Assert.Equal(["后", "先"], Game.Stage.Popups.Texts);

        // At 2.5 seconds the first, due at 2, is gone, while the second came at 1 and stays until
        // 3.
        Game.Wait(1.5);
        Assert.Equal(["后"], Game.Stage.Popups.Texts);

        Game.Wait(1);
        // Paints the frame without pop-ups, so that anything asking for paint after this would be
        // a fresh request.
        Game.Present();
        Game.Wait(60);
        Assert.Equal((false, null), (Game.Stage.NeedsPaint, Game.Stage.NextWake));
    }

    [Fact]
    public void A_picture_that_the_next_screen_shows_too_keeps_its_pixels_and_one_left_gives_them_back()
    {
        var picture = new CountedPicture();
        var (first, second, plain) = (new Screen { Content = picture }, new Screen { Content = picture }, new Screen());

        first.Show();
        Game.Present();
        second.Show();
        Game.Present();
        // Both screens hold the same picture object, so the second shows the pixels drawn for the
        // first.
        Assert.Equal(1, picture.Drawn);

        plain.Show();
        Game.Present();
        first.Show();
        Game.Present();
        // The plain screen in between made the picture give up its pixels, so coming back costs a
        // second drawing.
        Assert.Equal(2, picture.Drawn);
    }

    /// <summary>
    /// Paints nothing and counts how often it is asked to, which tells kept pixels from new ones.
    /// </summary>
    sealed class CountedPicture : Painting
    {
        public int Drawn { get; private set; }

        protected override void Draw(Canvas canvas, Rect area) => Drawn++;
    }
}
