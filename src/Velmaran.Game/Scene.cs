namespace Velmaran.Game;

/// <summary>The whole game: every data holder and manager, and the stage that shows their screens.</summary>
public sealed class Scene : SceneObject<Scene>
{
    string? lastPaintFault;

    public Scene(Platform platform)
    {
        Platform = platform;
        Stage = new(platform.Clipboard);
        Objects =
        [
            new Dice(platform.Random),

            // Data
            new TimeData(),
            new PlayerData(),
            new JiluData(),
            new ChengjiuData(),
            new GuojiaData(),
            new CityData(),
            new GuanjueData(),
            new BankData(),
            new ChanyeData(),
            new JiazuData(),

            // The shell
            new UIManager(),
            new TiShiManager(),
            new SoundManager(),
            new TimeManager(),
            new PlayerManager(),
            new CunDangManager(),

            // The player's own life
            new JueseManager(),
            new JiluManager(),
            new XingdongManager(),
            new XueyeManager(),
            new ChengjiuManager(),
            new EventManager(),
            new XitongManager(),

            // Career
            new GuanjueManager(),
            new HushiManager(),
            new JishiManager(),
            new BankManager(),
            new NewChanyeManager(),
            new ChanyeManager(),

            // Clan
            new JiazuManager(),
            new OverManager(),

            // The state
            new CityManager(),
            new GuojiaManager(),
            new ZouzhangManager(),
            new NewZhanzhengManager(),
            new ZhanzhengManager(),

            // Services
            new RewardManager(),
            new MainScenes(),
            new bannerScenes(),
            new ChapingAd(),
            new vidoeScenes(),
            new RewardedAdsScript(),
            new AdCards(),
            new LoginManager(),
        ];

        foreach (var sceneObject in Objects)
            sceneObject.BuildPanels();
        UI.开始界面.Show();
        foreach (var sceneObject in Objects)
            sceneObject.Start();
    }

    /// <summary>Raised before a new or loaded life begins. Managers then drop their unsaved working values.</summary>
    public event Action? Forgetting;

    public Platform Platform { get; }

    public Stage Stage { get; }

    public IReadOnlyList<SceneObject> Objects { get; }

    /// <summary>Goes to the main screen with nothing left over from the life before.</summary>
    public void StartClean()
    {
        UI.游戏主界面.Show();
        Stage.ResetPanels();
        Forgetting?.Invoke();
    }

    /// <summary>
    /// Decides whether a frame is due and sends what it changed: the one step to the screen, which the window takes after
    /// each round of events and timers, and the driver after each command.
    /// </summary>
    /// <returns>The rectangles sent, none when nothing looked different.</returns>
    public IReadOnlyList<PixelRect> Present(IDisplay display)
    {
        if (!Stage.NeedsPaint)
            return [];
        var changed = Paint(display.FrameFor(Stage));
        if (changed.Count > 0)
            display.Show(changed);
        return changed;
    }

    /// <summary>Readies, while the player pauses, what the next panels need of the frame.</summary>
    public void Prepare(IDisplay display) => display.FrameFor(Stage).Prepare(Stage);

    /// <summary>
    /// How long a pause of the player's is one to ready the next frames in, and to give memory back: a second, but a
    /// quarter of one after half a minute of play without such a pause, so that play that never stops still gets one.
    /// </summary>
    /// <param name="since">Seconds since the last such pause.</param>
    public static double PauseToPrepare(double since) => since >= 30 ? 0.25 : 1;

    /// <summary>
    /// Paints what has changed into the frame. A fault in laying out or painting is told of like one in a handler, but
    /// only once while it comes again frame after frame; the next frame then paints everything.
    /// </summary>
    public IReadOnlyList<PixelRect> Paint(Frame frame)
    {
        try
        {
            var painted = frame.Paint(Stage);
            lastPaintFault = null;
            return painted;
        }
        catch (Exception fault)
        {
            Stage.Forget();
            if (fault.ToString() != lastPaintFault)
                ReportFault(fault);
            lastPaintFault = fault.ToString();
            return [];
        }
    }

    /// <summary>Tells of an unexpected exception and plays on, so that an unsaved life can still be saved.</summary>
    public void ReportFault(Exception fault)
    {
        Platform.DebugLog(fault.ToString());
        UI.系统提示($"游戏遇到了意外错误，刚才的操作可能没有完成，建议您另存一个档位。\r\n<color=red>{fault.GetType().Name}</color>：{fault.Message}");
    }
}
