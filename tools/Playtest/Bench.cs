using System.Diagnostics;

namespace Velmaran.Playtest;

/// <summary>Times what a player waits for, on an emperor's late game.</summary>
static class Bench
{
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    const string Verse = "正统元年春正月，天下太平，百姓安居乐业，士子勤学不辍，商旅往来不绝于道";

    public static void Run(TextWriter output, (int Width, int Height)? size = null)
    {
        FirstPanel(output, size);
        OverPicture(output, size);
        using var game = new Driver(size: size);
        var (width, height) = size ?? (1280, 720);
        using var screen = new Frame(width, height);
        game.NewLife();

        // A commoner's 国家 brings its notice up with it, two layers in one press.
        var saves = CunDangManager.Instance;
        saves.保存手动存档(2);
        Report("open-notice", () => PressAndPaint("国家"), check: () => game.Top is Notice, slot: 2);
        Report("close-notice", () =>
        {
            game.Strike(Key.Enter);
            Present();
        }, () => game.Press("国家"), check: () => game.Top is Panel, slot: 2);

        Prepared.LateGame();
        game.SaveAndLoad();

        // Not many more days than this, or the unanswered memorials would cost him the people's trust.
        Report("day", TimeManager.Instance.时间流逝逻辑, runsFromOneLoad: 40);
        Report("turn10", () => PressAndPaint("完成回合"), () => XitongManager.Instance.设置回合进程 = TurnLength.TenDays);
        Report("turn1", () => PressAndPaint("完成回合"), () =>
        {
            XitongManager.Instance.设置回合进程 = TurnLength.OneDay;
            Present();
        }, check: () => game.Top is Notice);
        Report("open-first", OpenCities, Present);
        Report("close", () => PressAndPaint("关闭"), OpenCities);
        Report("paint-full", () => { game.Stage.Invalidate(); Present(); }, OpenCities, runsFromOneLoad: 20);
        Point[] rows = [];
        var row = 0;
        Report("hover", () =>
        {
            game.Stage.Input.PointerMove(rows[row++ % 2]);
            Present();
        }, () =>
        {
            OpenCities();
            Present();
            rows = RowCenters();
        }, runsFromOneLoad: 20);
        Report("slide", () => { game.Stage.AdvanceTo(game.Stage.Clock.Now + 1 / 60.0); Present(); }, () =>
        {
            OpenCities();
            game.Stage.Popups.Show(Verse[..8]);
            Present();
        }, runsFromOneLoad: 5);
        Report("floor", () => Floor(screen, game.Stage.Scale), runsFromOneLoad: 20);
        Report("open-list", () => PressAndPaint("吏部总览"), () => game.Press("国家", "吏部"));
        Report("close-list", () => PressAndPaint("关闭"), () =>
        {
            game.Press("国家", "吏部");
            game.Wait(2);
            game.Press("吏部总览");
            game.Wait(2);
        }, check: () => (game.Top as Panel)?.Title.Text == "吏部");
        Report("open-record", () => PressAndPaint("记录"));
        Report("save", () => saves.保存手动存档(2));
        Report("load", () => saves.读取存档(1));
        Scrims(output, screen, game.Stage.Scale);

        void PressAndPaint(string caption)
        {
            game.Press(caption);
            Present();
        }

        void OpenCities()
        {
            game.Press("城池");
            Present();
        }

        // The first two rows of the list in front.
        Point[] RowCenters() =>
            [.. game.Top.Tree().OfType<Table>().First().Children.OfType<Pressable>().Take(2).Select(row => row.Bounds.Center)];

        // A display is sent what was painted.
        void Present() => game.Present();
        // Every round starts from the same save, so that the emperor neither dies nor loses his throne on the way.
        void Report(string name, Action action, Action? prepare = null, int runsFromOneLoad = 1, Func<bool>? check = null, int slot = 1)
        {
            List<double> times = [];
            for (var clock = Stopwatch.StartNew(); times.Count < 40;)
            {
                saves.读取存档(slot);
                game.Wait(2);
                prepare?.Invoke();
                for (var run = 0; run < runsFromOneLoad; run++)
                {
                    var start = clock.Elapsed;
                    action();
                    if (check?.Invoke() == false)
                        throw new PlaytestException($"{name} does not do what it times.");
                    if (start > WarmUp)
                        times.Add((clock.Elapsed - start).TotalMilliseconds);
                }
            }

            output.WriteLine($"{name} {times.Order().ElementAt(times.Count / 2):0.000}");
        }
    }

    /// <summary>城池 opened as the first panel of a new game in a new window, whose backdrop is yet to be made.</summary>
    static void FirstPanel(TextWriter output, (int Width, int Height)? size)
    {
        List<double> times = [];
        for (var run = 0; run < 10; run++)
        {
            using var game = new Driver(size: size);
            game.NewLife();
            var start = Stopwatch.GetTimestamp();
            game.Press("城池");
            game.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        output.WriteLine($"open-launch {times.Order().ElementAt(times.Count / 2):0.000}");
    }

    /// <summary>关于我们 opened over the start screen, whose landscape the frame and the picture hold, after a pause.</summary>
    static void OverPicture(TextWriter output, (int Width, int Height)? size)
    {
        using var game = new Driver(size: size);
        List<double> times = [];
        for (var run = 0; run < 20; run++)
        {
            game.Pause();
            var start = Stopwatch.GetTimestamp();
            game.Press("关于我们");
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.Strike(Key.Escape);
        }

        output.WriteLine($"open-over-picture {times.Order().ElementAt(times.Count / 2):0.000}");
    }

    /// <summary>
    /// A scrim over the whole frame, laid as one fill, which over many pixels is blended on several cores, and as bands
    /// small enough for Skia to lay itself: warm, one after another, and cold, as the first frame after a pause, once
    /// the cores have slept and the pixels have left the caches.
    /// </summary>
    static void Scrims(TextWriter output, Frame frame, float scale)
    {
        var whole = new Rect(0, 0, 1280, 720);
        var scrim = Theme.Ink.Faded(0.58f);
        Rect[] bands = [.. Enumerable.Range(0, 72).Select(band => new Rect(0, 10 * band, 1280, 10))];
        var evicted = new byte[64 << 20];
        foreach (var (name, rects) in new[] { ("blend", new[] { whole }), ("skia", bands) })
        {
            var fills = new Fills(rects, scrim);
            output.WriteLine($"scrim-{name} {Median(40, () => { }, () => frame.Paint(fills, scale)):0.000}");
            output.WriteLine($"scrim-{name}-cold {Median(10, Cool, () => frame.Paint(fills, scale)):0.000}");
        }

        void Cool()
        {
            Thread.Sleep(1000);
            Array.Fill(evicted, (byte)1);
        }
    }

    static double Median(int runs, Action before, Action action)
    {
        List<double> times = [];
        for (var run = 0; run < runs; run++)
        {
            before();
            var start = Stopwatch.GetTimestamp();
            action();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times.Order().ElementAt(times.Count / 2);
    }

    sealed class Fills(Rect[] rects, Color color) : Widget
    {
        protected override Size MeasureContent(float width) => new(1280, 720);

        protected override void PaintSelf(Canvas canvas)
        {
            foreach (var rect in rects)
                canvas.Fill(rect, color);
        }
    }

    /// <summary>The least a frame can cost: cleared, with fifteen lines of text on it.</summary>
    static void Floor(Frame frame, float scale)
    {
        frame.Clear(Theme.Ground);
        frame.Paint(new Column([.. Enumerable.Range(0, 15).Select(line => new Label(Verse[(line % 4)..]))]), scale);
    }
}
