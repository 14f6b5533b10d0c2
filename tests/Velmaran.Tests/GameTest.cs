namespace Velmaran.Tests;

/// <summary>Each test begins on the main screen of a new life, saved in the first slot.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => Restart();

    protected Driver Game { get; private set; } = null!;

    protected RiggedRandom Luck { get; private set; } = null!;

    protected static 国家属性 Country => State.Country;

    protected static List<城市属性> Cities => CityData.Instance.城市列表;

    protected static GuojiaManager Court => GuojiaManager.Instance;

    protected static string Log => UI.游戏界面_日志内容.PlainText;

    protected static string LastRecord => RichText.Strip(JiluData.Instance.记录列表[^1].记录内容);

    /// <summary>The newest pop-up of the last command.</summary>
    protected string? Popup => Game.Popups.Count > 0 ? Game.Popups[^1] : null;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>All that would be saved now: compare two to show that nothing changed.</summary>
    protected static byte[] Snapshot() => SaveFormat.Write(CunDangManager.Instance.创建存档());

    protected static void SetDate(int month, int day) => (Today.月, Today.日) = (month, day);

    protected void AssertRefused(string reason, Action presses)
    {
        var before = Snapshot();
        presses();
        Assert.Equal(reason, Popup);
        Assert.Equal(before, Snapshot());
    }

    protected void AssertNothingHappens(Action presses)
    {
        var before = Snapshot();
        presses();
        Assert.Null(Popup);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>Another run of the program, with another new life.</summary>
    protected void Restart(long seed = 1, (int Width, int Height)? size = null)
    {
        Launch(seed, size: size);
        Game.NewLife();
    }

    /// <summary>Another run of the program, left at its start screen.</summary>
    protected void Launch(long seed = 1, Func<Platform, Platform>? adjust = null, (int Width, int Height)? size = null)
    {
        Game?.Dispose();
        Luck = new(seed);
        Game = new(size: size, adjust: platform => (adjust?.Invoke(platform) ?? platform) with { Random = Luck });
    }
}
