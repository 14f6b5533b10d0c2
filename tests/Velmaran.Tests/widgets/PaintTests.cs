/*
 * Checks that repainting only what changed leaves the same picture as painting the whole window.
 * Each named play drives the game through a scene and wraps its actions in Step, which has the
 * frame compared after each one; CheckPlay compares before and after the play as well. The order
 * of steps matters, because each frame is built on the one before it. Other tests look at the
 * rectangles a painting returns, or at what follows when a widget throws while it is painted.
 */
namespace Velmaran.Tests;

public class PaintTests : StageTest
{
    [Fact]
    public void Hovering_from_row_to_row_paints_only_those_rows_and_lays_nothing_out()
    {
        Game.Press("城池");
        // Takes up the painting that opening the panel left due, so that later calls return only
        // what the pointer caused.
        Game.Present();
        var rows = Game.Top.Tree().OfType<Table>().First().Children.OfType<Pressable>().Take(3).ToList();
        var layouts = 0;
        // The handler already in place is kept and called from the counting one, so that counting
        // does not switch off its work.
        var texts = Game.Stage.OnFrame;
        Game.Stage.OnFrame = () =>
        {
            layouts++;
            texts?.Invoke();
        };

        Input.PointerMove(rows[0].Bounds.Center);
        Game.Present();
        // The first move's rectangles are dropped. This second one has to clear the highlight of
        // row 0 and draw that of row 1, which is why the limits below run from the top of the one
        // to the bottom of the other.
        Input.PointerMove(rows[1].Bounds.Center);
        var painted = Game.Present();

        Assert.Equal(0, layouts);
        Assert.NotEmpty(painted);
        Assert.All(painted, rect => Assert.InRange(rect.Y, rows[0].Bounds.Y - 2, rows[1].Bounds.Bottom + 2));
        // The lower edge is checked too, as a tall rectangle could start within the rows and still
        // reach far below them.
        Assert.All(painted, rect => Assert.InRange(rect.Y + rect.Height, rows[0].Bounds.Y - 2, rows[1].Bounds.Bottom + 2));
        // Nothing changed since the last painting, so a second one must find nothing to do.
        Assert.Empty(Game.Present());
        Game.CheckPaint();
    }

    /// <summary>
    /// Keyed by a sentence so that each theory case is a plain string. The large-screen test names
    /// its plays by the same strings, so a key changed here must be changed there too, or the
    /// lookup throws. The values take the test as an argument because the dictionary is static,
    /// while each case runs on an instance of its own.
    /// </summary>
    static readonly Dictionary<string, Action<PaintTests>> plays = new()
    {
        { "hover, press and scroll a list", test => test.HoverPressAndScroll() },
        { "type, select and compose", test => test.TypeAndCompose() },
        { "pop-ups that slide in and go", test => test.PopUps() },
        { "panels over panels, and a dropdown", test => test.Panels() },
        { "the screen beneath a panel changes", test => test.Beneath() },
        { "keys and a countdown, with the pointer still", test => test.KeysAndCountdown() },
        { "panels opened under a still pointer and a pop-up, and a sheet that shrinks", test => test.OpenedOver() },
        { "a sheet that shrinks once what lies beneath it was painted anew", test => test.ShrinksOverRepaint() },
        { "panels over a backdrop made while the player paused", test => test.OverPrepared() },
        { "a panel opened over the button beneath that opened it", test => test.OverItsOpener() },
        { "a panel over a panel closes where the screen beneath changed meanwhile", test => test.BackToTheOpener() },
        { "a full panel closes back to the panel it hid, which changed meanwhile", test => test.BackFromAFullPanel() },
        { "a panel closes back to one with rounded boxes close round its sheet", test => test.BackToTheBank() },
        { "notices of one size and of others close one after the next", test => test.NoticeAfterNotice() },
        { "two panels take the place of two others in one press, and give it back under a pop-up", test => test.TwoForTwo() },
        { "a panel and its notice opened in one press, under a still pointer", test => test.WithItsNotice() },
        { "dialogs over a screen that keeps a picture of its own", test => test.OverAPicture() },
    };

    public static TheoryData<string> Plays => [.. plays.Keys];

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_frame_painted_piece_by_piece_is_the_whole_window_painted_afresh(string play) => CheckPlay(plays[play]);

    // Beyond 1920×1080 a large scrim is blended on several cores, and must still come out as Skia would lay it.
    [Theory]
    [InlineData("panels over panels, and a dropdown", 2560, 1440)]
    [InlineData("a panel over a panel closes where the screen beneath changed meanwhile", 2560, 1440)]
    [InlineData("a full panel closes back to the panel it hid, which changed meanwhile", 3840, 2160)]
    [InlineData("notices of one size and of others close one after the next", 3840, 2160)]
    [InlineData("a panel and its notice opened in one press, under a still pointer", 3840, 2160)]
    [InlineData("dialogs over a screen that keeps a picture of its own", 3840, 2160)]
    public void On_a_large_screen_a_frame_painted_piece_by_piece_is_the_whole_window_painted_afresh(string play, int width, int height)
    {
        Restart(size: (width, height));
        CheckPlay(plays[play]);
    }

    /// <summary>
    /// The check before the first step makes sure the play starts from a good frame, so that a
    /// later mismatch is down to the play.
    /// </summary>
    void CheckPlay(Action<PaintTests> steps)
    {
        Game.CheckPaint();
        steps(this);
        Game.CheckPaint();
    }

    // Where a design unit is not a whole number of pixels, a box's outline cut by a repaint must still come out whole.
    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1600, 900)]
    [InlineData(1100, 900)]
    public void At_a_scale_between_whole_pixels_the_log_growing_in_its_box_paints_as_the_whole_window(int width, int height)
    {
        // Drives a game of its own at the given size. Against 1280 by 720, 1366 by 768 is about
        // 1.067 times as large and 1600 by 900 is 1.25 times, while 1100 by 900 has another shape:
        // 0.86 times across and 1.25 down.
        using var game = new Driver(size: (width, height));
        game.NewLife();
        // Checked after each turn and not only at the end, as a badly cut outline may show at one
        // height of the log and be painted over at the next.
        for (var turn = 0; turn < 40; turn++)
        {
            game.EndTurns(1);
            game.Wait(0.5);
            game.CheckPaint();
        }
    }

    [Fact]
    public void A_notice_closed_over_another_of_its_size_paints_only_where_the_two_lie()
    {
        Game.Press("城池");
        // Both titles have four characters in otherwise equal texts, so the two sheets come out
        // the same size. The later notice lies on top, so closing it must bring back the first one
        // at the same bounds.
        UI.系统提示("恭喜您达成了成就【百万富翁】！\r\n奖励已自动发放！");
        UI.系统提示("恭喜您达成了成就【富可敌国】！\r\n奖励已自动发放！");
        Game.Present();
        var sheet = Game.Top.Bounds;

        Input.KeyDown(Key.Enter);
        var painted = Game.Present();

        Assert.Contains("百万富翁", Game.TopText);
        Assert.Equal(sheet, Game.Top.Bounds);
        Assert.NotEmpty(painted);
        // The limit holds for each rectangle by itself: none may cover more than twice the area of
        // the sheet.
        Assert.All(painted, rect => Assert.True(rect.Width * rect.Height <= 2 * sheet.Width * sheet.Height, $"{rect}"));
        Game.CheckPaint();
    }

    [Fact]
    public void A_fault_in_painting_is_told_once_and_then_the_whole_window_is_painted()
    {
        var broken = true;
        // The lambda reads the variable at each painting, so setting it to false further down
        // mends the widget that is already on the screen.
        Open(new Faulty(() => broken));
        using var frame = new Frame(1280, 720);

        // A painting that throws returns no rectangles, and its message comes up as the topmost
        // dialog instead.
        Assert.Empty(Game.Scene.Paint(frame));
        Assert.Contains("墨干了", Game.TopText);
        // The fault is still there for three more paintings, half a second apart, yet only one
        // debug line may tell of it.
        for (var again = 0; again < 3; again++)
        {
            Game.Wait(0.5);
            Game.Scene.Paint(frame);
        }

        Assert.Single(Game.DebugLines, line => line.Contains("墨干了"));
        broken = false;
        Game.Wait(0.5);
        // The first painting to succeed must return the whole window as one rectangle, since the
        // failed ones left nothing to build on.
        Assert.Equal([new PixelRect(0, 0, 1280, 720)], Game.Scene.Paint(frame));
        Game.Press("关闭");
        // Closing the message uncovers the panel from Open, whose title is the one Declare gives
        // it.
        Assert.Equal("试", (Game.Top as Panel)?.Title.Text);
    }

    // A fault on any core stops the others, and the bands are painted again on the one that paints the frame.
    [Fact]
    public void A_large_frame_that_fails_on_another_core_is_painted_again_on_this_one()
    {
        Restart(size: (3840, 2160));
        // The test's own thread also paints the frame, so a painting with any other thread id is
        // one that was handed to another core.
        var painter = Environment.CurrentManagedThreadId;
        var failures = 0;
        bool OffThePainter()
        {
            if (Environment.CurrentManagedThreadId == painter)
                return false;
            // Several threads may get here at the same time, so a plain increment could lose
            // counts.
            Interlocked.Increment(ref failures);
            return true;
        }

        // Made 600 tall in place of the 40 it measures, so that more of the frame's bands cross
        // it.
        Open(new Faulty(OffThePainter) { Height = 600 });
        for (var frame = 0; frame < 5; frame++)
        {
            // Invalidating makes each of the five rounds a full painting, which gives the widget
            // several chances to land on another thread.
            Game.Stage.Invalidate();
            Game.Present();
        }

        // Without a failure elsewhere the test would prove nothing, so at least one is required
        // before the absence of a message counts.
        Assert.NotEqual(0, failures);
        Assert.DoesNotContain("墨干了", Game.TopText);
        Game.CheckPaint();
    }

    /// <summary>
    /// Checking straight after the action makes a failure point at the first step that spoiled the
    /// frame. Anything a play does outside Step is only checked together with the step that
    /// follows.
    /// </summary>
    void Step(Action action)
    {
        action();
        Game.CheckPaint();
    }

    void HoverPressAndScroll()
    {
        Game.Press("城池");
        var table = Game.Top.Tree().OfType<Table>().First();
        foreach (var row in table.Children.OfType<Pressable>().Take(4).ToList())
            Step(() => Input.PointerMove(row.Bounds.Center));
        // The press starts on the hovered row and is carried off to (5, 5) before it is let go, so
        // the pressed look has to be painted both coming and going.
        Step(() => Input.PointerDown(Input.Hovered!.Bounds.Center));
        Step(() => Input.PointerMove(new(5, 5)));
        Step(() => Input.PointerUp(new(5, 5)));
        Step(() => Input.Wheel(table.Bounds.Center, -3));
        Step(() => Input.PointerMove(table.Bounds.Center));
        Step(() => Input.Wheel(table.Bounds.Center, 1));
        Step(Input.PointerLeave);
        // The first row is looked up again, because after scrolling the table may hold other rows
        // than those hovered at the start.
        Step(() => Game.Press(table.Children.OfType<Pressable>().First().Caption));
        Step(() => Game.Strike(Key.Escape));
    }

    void TypeAndCompose()
    {
        Open(new TextInput(), new TextInput(), new Button("好"));
        Step(() => Input.Type("欧阳修"));
        Step(() => Input.KeyDown(Key.Left, shift: true));
        Step(() => Input.Compose("zhong"));
        // An empty composition takes the unfinished text away again without anything having been
        // committed.
        Step(() => Input.Compose(""));
        Step(() => Input.KeyDown(Key.Tab));
        Step(() => Input.Type("一二三四五六七八九十一二三四五六七八九十"));
        Step(() => Input.KeyDown(Key.Home));
    }

    void PopUps()
    {
        UI.弹出提示("先");
        // Twelve frames of a sixtieth of a second cover the first 0.2 seconds, so the slide is
        // checked at each place it passes through. The second pop-up then comes while the first is
        // still fresh.
        for (var frame = 0; frame < 12; frame++)
            Step(() => Game.Wait(1 / 60.0));
        UI.弹出提示("后来的一条长一些");
        Step(() => Game.Wait(0.05));
        Step(() => Game.Wait(1.9));
        Step(() => Game.Wait(1));
    }

    void Panels()
    {
        Step(() => Game.Press("城池"));
        Step(() => Game.Press("顺天府"));
        Step(() => Game.Strike(Key.Escape));
        Step(() => Game.Strike(Key.Escape));
        Step(() => Game.Press("存档"));
        Step(() => Game.Press("关闭"));
        Step(() => Game.Press("设置"));
        // Where the settings show no dropdown, the pointer goes to (640, 360) instead, so the step
        // still runs.
        Step(() => Input.PointerMove(Game.Dropdowns.FirstOrDefault()?.Bounds.Center ?? new(640, 360)));
        Step(() => Game.Strike(Key.Escape));
        Open(new Dropdown("甲", "乙", "丙"), new Toggle("开"), new Slider());
        Step(() => Game.Pick(1, "丙"));
        Step(() => Click(Game.Top.Tree().OfType<Toggle>().First().Bounds.Center));
        var slider = Game.Top.Tree().OfType<Slider>().First();
        Step(() => Input.PointerDown(slider.Bounds.Center));
        // The pointer is dragged to the right edge and let go at the centre, so both the place the
        // knob leaves and the one it reaches need painting.
        Step(() => Input.PointerMove(slider.Bounds.Center with { X = slider.Bounds.Right }));
        Step(() => Input.PointerUp(slider.Bounds.Center));
    }

    void NoticeAfterNotice()
    {
        Step(() => Game.Press("城池"));
        // All four open in one step and close from the last to the first: the short one, two of
        // equal size, then one of 320 characters. So closing goes from small to larger, between
        // equals, and to larger again; the final Escape closes the panel beneath.
        Step(() =>
        {
            UI.系统提示(string.Concat(Enumerable.Repeat("一份很长的奏报，", 40)));
            UI.系统提示("恭喜您达成了成就【百万富翁】！\r\n奖励已自动发放！");
            UI.系统提示("恭喜您达成了成就【富可敌国】！\r\n奖励已自动发放！");
            UI.系统提示("短");
        });
        Step(() => Game.Strike(Key.Enter));
        Step(() => Input.PointerMove(Game.Top.Bounds.Center));
        Step(() => Game.Strike(Key.Enter));
        Step(() => Game.Strike(Key.Enter));
        Step(() => Game.Strike(Key.Enter));
        Step(() => Game.Strike(Key.Escape));
    }

    void OverPrepared()
    {
        Step(Game.Pause);
        Step(() => Game.Press("城池"));
        Step(() => Game.Press("顺天府"));
        Step(() => Game.Strike(Key.Escape));
        Step(() => Game.Strike(Key.Escape));
        // The silver changes between the two pauses, so a backdrop made in the first is out of
        // date by the time the last panel opens.
        Step(() => PlayerData.Instance.增加玩家白银(1_000_000));
        Step(Game.Pause);
        Step(() => Game.Press("存档"));
    }

    // The button that opens a panel is let go of; beneath the new sheet's paper it is left for later, beside it not.
    void OverItsOpener()
    {
        var narrow = new Panel("上", PanelSize.Small) { Content = [.. "一二三四五六".Select(line => new Label(line.ToString()))] };
        var wide = new Button("打开一个窄一些的面板，它只盖住这个按钮的中间") { Action = narrow.Show };
        OpenFrom(wide);
        // Makes sure the button sticks out on both sides of the sheet; otherwise this case would
        // quietly turn into the second one, where the sheet hides the button.
        Assert.True(wide.Bounds.Width > PanelSize.Small.Width);
        OpenFrom(new Button("开") { Action = narrow.Show });

        // The Escape closes only the narrow panel. The opener's own panel stays, so the second
        // call works on top of the first one's.
        void OpenFrom(Button opener)
        {
            Step(() => Open(opener));
            Step(() => Input.PointerMove(opener.Bounds.Center));
            Step(() => Input.PointerDown(opener.Bounds.Center));
            Step(() => Input.PointerUp(opener.Bounds.Center));
            Step(() => Game.Strike(Key.Escape));
        }
    }

    // Closing shows again what the opener's backdrop held, but where the screen beneath changed while it was covered.
    void BackToTheOpener()
    {
        Step(() => Game.Press("城池"));
        // With 0 the screen beneath stays as it was and what the backdrop kept can be shown again;
        // with 1,000,000 it changes under cover, and the kept part is out of date.
        foreach (var silver in new[] { 0, 1_000_000 })
        {
            Step(Game.Pause);
            Step(() => Game.Press("顺天府"));
            Step(() =>
            {
                PlayerData.Instance.增加玩家白银(silver);
                Game.Wait(0.1);
            });
            Step(() => Input.PointerMove(Game.Top.Tree().OfType<Button>().Last().Bounds.Center));
            Step(() => Game.Strike(Key.Escape));
        }

        Step(() => Game.Strike(Key.Escape));
    }

    void BackFromAFullPanel()
    {
        var count = new Label("一");
        var full = new Panel("全", PanelSize.Full) { Content = [new Label("盖住下面的面板")] };
        var small = new Panel("上", PanelSize.Small) { Content = [new Label("小")] };
        Step(() => Open(count, new Button("全") { Action = full.Show }, new Button("小") { Action = small.Show }));
        foreach (var silver in new[] { 0, 1_000_000 })
        {
            Step(Game.Pause);
            Step(() => Game.Press("全"));
            Step(() =>
            {
                // The hidden panel changes in both rounds, its label going from 一 to 一二 to 一二二,
                // while the silver on the screen beneath it changes only in the second.
                count.Text += "二";
                PlayerData.Instance.增加玩家白银(silver);
                Game.Wait(0.1);
            });
            Step(() => Game.Strike(Key.Escape));
            // Opens a panel over the frame just restored, so that a mistake left in it would be
            // carried into the new backdrop.
            Step(() => Game.Press("小"));
            Step(() => Game.Strike(Key.Escape));
        }
    }

    // Two panels take the place of two others under as many scrims, so that beyond where they reach the frame stays as
    // it is. Going back shows again what the backdrop kept of the first two, but where the date beneath changed under a
    // pop-up out there: the frame shows the pop-up, and must not lend it to the backdrop once it goes.
    void TwoForTwo()
    {
        Panel first = Declare(new Label("甲")), second = new("乙", PanelSize.Small), third = Declare(new Label("丙"));
        var fourth = new Panel("丁", PanelSize.Small);
        // The buttons name panels declared after them, so contents are set once all four exist.
        // Each swap hides the upper panel before the lower and shows the lower before the upper,
        // which keeps the stack in order within a single press.
        second.Content = [new Button("换") { Action = () => { second.Hide(); first.Hide(); third.Show(); fourth.Show(); } }];
        fourth.Content = [new Button("回") { Action = () => { fourth.Hide(); third.Hide(); first.Show(); second.Show(); } }];
        Step(first.Show);
        Step(second.Show);
        Step(Game.Pause);
        Step(() => Game.Press("换"));
        Step(() =>
        {
            UI.弹出提示("一条长长的提示，盖住屏幕上的日期");
            Game.Wait(0.5);
        });
        Step(() =>
        {
            // Put on the stage's clock, the passing of time happens inside the wait that follows.
            // That wait is short, so the date changes while the pop-up still covers it; the wait
            // of 5 further down is the one that sees the pop-up go.
            Game.Stage.Clock.After(0, TimeManager.Instance.时间流逝逻辑);
            Game.Wait(0.1);
        });
        Step(() => Game.Press("回"));
        Step(() => Game.Wait(5));
        Step(() => Game.Strike(Key.Escape));
    }

    // A commoner's 国家 brings up its notice with it: both are painted over what the frame shows.
    // With no backdrop beneath them, the picture is painted again wherever the dialogs change.
    void OverAPicture()
    {
        Step(UI.开始界面.Show);
        Step(Game.Pause);
        Step(() => Game.Press("关于我们"));
        // The buttons are only hovered, so the dialog changes over the picture without opening or
        // closing anything.
        foreach (var button in Game.Top.Tree().OfType<Pressable>().Take(2).ToList())
            Step(() => Input.PointerMove(button.Bounds.Center));
        Step(() => Game.Strike(Key.Escape));
        Step(() => Game.Press("新游戏"));
        Step(() => Game.Press("返回"));
        Step(() => Game.Press("关于我们"));
        Step(() => Game.Strike(Key.Escape));
    }

    void WithItsNotice()
    {
        // Looked up while the main screen is on top, and kept, since Game.Top is another widget
        // once a panel is open.
        var state = Game.Top.Tree().OfType<Pressable>().First(widget => widget.Caption == "国家");
        Step(() => Input.PointerMove(state.Bounds.Center));
        Step(() => Click(state.Bounds.Center));
        // Shows that the notice did come with the panel. The two keys after it close the notice
        // first and the panel second.
        Assert.IsType<TextBox>(Game.Top);
        Step(() => Game.Strike(Key.Enter));
        Step(() => Game.Strike(Key.Escape));
        Step(() => Game.Press("国家"));
        Step(() => Game.Strike(Key.Escape));
        Step(() => Game.Strike(Key.Escape));

        // What changes beside them in the same press, as the silver in the sidebar, is painted again beneath them.
        Step(() =>
        {
            PlayerData.Instance.增加玩家白银(1);
            Click(state.Bounds.Center);
        });
        Assert.IsType<TextBox>(Game.Top);
        Step(() => Game.Strike(Key.Escape));
        Step(() => Game.Strike(Key.Escape));
    }

    void BackToTheBank()
    {
        Step(() => Game.Press("钱庄", "借款"));
        Step(() => Game.Press("借款"));
        Step(Game.Pause);
        Step(() => Game.Type(1, "2"));
        Step(() => Game.Press("借款"));
        Step(() => Game.Strike(Key.Escape));
    }

    void Beneath()
    {
        Step(() => Game.Press("城池"));
        var row = Game.Top.Tree().OfType<Table>().First().Children.OfType<Pressable>().First();
        // The sums add up to 100,001,000,000, so the figure beneath the panel grows by many digits
        // and not just in value. The row is hovered and left after each change, to repaint part of
        // the panel over the changed screen.
        foreach (var silver in new[] { 1, 1_000_000, 99_999_999_999 })
        {
            Step(() =>
            {
                PlayerData.Instance.增加玩家白银(silver);
                PlayerData.Instance.增加玩家健康值(-1);
                Game.Wait(0.1);
            });
            Step(() => Input.PointerMove(row.Bounds.Center));
            Step(Input.PointerLeave);
        }
    }

    void KeysAndCountdown()
    {
        Step(() => Game.Strike(Key.Space));
        Step(() => Game.Press("城池"));
        Step(() => Game.Strike(Key.Escape));
        Step(() => Game.Press("行动"));
        Step(() => Game.PressIn("进行", "知识问答"));
        Step(() => Game.Strike(Key.Enter));
        // Each second is checked by itself, with no input between them, so only the countdown can
        // call for painting.
        for (var second = 0; second < 3; second++)
            Step(() => Game.Wait(1));
    }

    // A panel's backdrop is made from the frame it opens over, where what lies beneath did not change; the hovered
    // button, the pop-up and the banner are painted anew in it, and what the sheet covered once it shrinks.
    void OpenedOver()
    {
        var cities = Game.Top.Tree().OfType<Pressable>().First(widget => widget.Caption == "城池");
        UI.弹出提示("先");
        Step(() => Game.Wait(0.1));
        Step(() => Input.PointerMove(cities.Bounds.Center));
        Step(() => Click(cities.Bounds.Center));
        Step(() => Input.PointerMove(cities.Bounds.Center with { X = cities.Bounds.X - 300 }));
        Step(() => Game.Strike(Key.Escape));
        var lines = new Label(string.Join('\n', Enumerable.Repeat("一行字", 12)));
        // Cuts the label from twelve lines to one, so the sheet shrinks and uncovers what it had
        // hidden.
        var shrink = new Button("短") { Action = () => lines.Text = "一" };
        Step(() => Open(lines, shrink));
        Step(() => Click(shrink.Bounds.Center));
        Step(() => Game.Wait(1));
        Step(() => Game.Strike(Key.Escape));
        Step(() => Game.Press("存档"));
        Step(() => Game.Strike(Key.Escape));
    }

    // Painted anew beneath a sheet, the backdrop is left out where the sheet's paper covers it, until the sheet moves.
    void ShrinksOverRepaint()
    {
        var lines = new Label(string.Join('\n', Enumerable.Repeat("一行字", 12)));
        var shrink = new Button("短") { Action = () => lines.Text = "一" };
        Step(() => Open(lines, shrink));
        Step(() => Open(new Label("在上")));
        Step(() => Game.Strike(Key.Escape));
        // Has to come while the sheet is still tall: the backdrop is then painted anew without the
        // part under the paper, and the click that follows uncovers just that part.
        Step(() => Game.Stage.Invalidate());
        Step(() => Click(shrink.Bounds.Center));
        Step(() => Game.Strike(Key.Escape));
    }

    /// <summary>
    /// Asks its predicate at each painting before it draws anything, so one widget can fail at some
    /// times or on some threads only. On a large frame the predicate may be called from several
    /// threads at once.
    /// </summary>
    sealed class Faulty(Func<bool> broken) : Widget
    {
        protected override Size MeasureContent(float width) => new(width, 40);

        protected override void PaintSelf(Canvas canvas)
        {
            if (broken())
                throw new InvalidOperationException("墨干了");
            canvas.Fill(Bounds, Theme.Paper);
        }
    }
}
