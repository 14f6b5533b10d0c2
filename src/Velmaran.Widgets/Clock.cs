namespace Velmaran.Widgets;

/// <summary>The stage's time in seconds. It moves only when it is told to, so that a test need not sleep.</summary>
public sealed class Clock
{
    readonly List<(double Due, Action Action, object? Owner)> timers = [];

    public double Now { get; private set; }

    internal double? NextDue => timers.Count > 0 ? timers[0].Due : null;

    /// <summary>Runs the action later, even with no delay. Timers that fall due together run in the order they were set.</summary>
    public void After(double seconds, Action action, object? owner = null)
    {
        var due = Now + seconds;
        timers.Insert(timers.FindLastIndex(timer => timer.Due <= due) + 1, (due, action, owner));
    }

    public void Cancel(object owner) => timers.RemoveAll(timer => timer.Owner == owner);

    internal void AdvanceTo(double time, Action<Action> run)
    {
        while (NextDue <= time)
        {
            var (due, action, _) = timers[0];
            timers.RemoveAt(0);
            Now = due;
            run(action);
        }

        Now = Math.Max(Now, time);
    }
}
