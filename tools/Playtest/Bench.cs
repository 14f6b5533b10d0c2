using System.Diagnostics;

namespace Velmaran.Playtest;

/// <summary>Times what a player waits for, on an emperor's late game.</summary>
static class Bench
{
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static void Run(TextWriter output)
    {
        using var game = new Driver();
        game.NewLife();
        Prepared.LateGame();
        game.SaveAndLoad();
        var saves = CunDangManager.Instance;

        // Not many more days than this, or the unanswered memorials would cost him the people's trust.
        Report("day", TimeManager.Instance.时间流逝逻辑, runsFromOneLoad: 40);
        Report("turn10", () => PressAndPaint("完成回合"), () => XitongManager.Instance.设置回合进程 = TurnLength.TenDays);
        Report("paint", () => { game.Stage.Invalidate(); game.Paint(); },
            () => { game.Press("城池"); game.Paint(); }, runsFromOneLoad: 20);
        Report("open-list", () => PressAndPaint("吏部总览"), () => game.Press("国家", "吏部"));
        Report("open-record", () => PressAndPaint("记录"));
        Report("save", () => saves.保存手动存档(2));
        Report("load", () => saves.读取存档(1));

        void PressAndPaint(string caption)
        {
            game.Press(caption);
            game.Paint();
        }

        // Every round starts from the same save, so that the emperor neither dies nor loses his throne on the way.
        void Report(string name, Action action, Action? prepare = null, int runsFromOneLoad = 1)
        {
            List<double> times = [];
            for (var clock = Stopwatch.StartNew(); times.Count < 40;)
            {
                saves.读取存档(1);
                game.Wait(2);
                prepare?.Invoke();
                for (var run = 0; run < runsFromOneLoad; run++)
                {
                    var start = clock.Elapsed;
                    action();
                    if (start > WarmUp)
                        times.Add((clock.Elapsed - start).TotalMilliseconds);
                }
            }

            output.WriteLine($"{name} {times.Order().ElementAt(times.Count / 2):0.000}");
        }
    }
}
