namespace Velmaran.Game;

/// <summary>The gate before the game, in builds that have one: the store's login, then its anti-addiction verdict.</summary>
public sealed partial class LoginManager : SceneObject
{
    readonly bool 商店登录启动状态 = bool.TryParse(Scene.Instance.Platform.BuildProperty("StoreLogin"), out var on) && on;
    readonly string clientid = Scene.Instance.Platform.BuildProperty("StoreClientId");
    readonly IStoreLogin store = Scene.Instance.Platform.StoreLogin;
    readonly IAntiAddiction antiAddiction = Scene.Instance.Platform.AntiAddiction;
    readonly Action<string> log = Scene.Instance.Platform.DebugLog;

    public void 商店初始化登录()
    {
        store.SetPlayTimeStatistics(false);
        store.Initialise(clientid);
    }

    public void 商店检查静默登录() => store.FetchToken(OnRememberedToken, _ => AskForLogin());

    public void 商店登录() => store.LogIn(_ => OnLoggedIn(), OnLoginFailed);

    public void 商店初始化防沉迷()
    {
        antiAddiction.Initialise(new(clientid, ShowSwitchAccount: false), OnVerdict);
        store.FetchProfile(profile => antiAddiction.Start(profile.OpenId), StayAtGate);
    }

    public void 商店退出()
    {
        store.LogOut();
        antiAddiction.Leave();
        ShowAccount(null);
        AskForLogin();
    }

    protected internal override void Start()
    {
        ShowAccount(null);
        用户信息显示框.Visible = 商店登录启动状态;
        if (!商店登录启动状态)
            return;
        AskForLogin();
        商店初始化登录();
        商店检查静默登录();
    }

    void OnRememberedToken(string? token)
    {
        // The login panel is already up.
        if (string.IsNullOrEmpty(token))
            return;
        ShowLoginPanel(false);
        store.FetchProfile(AwaitVerdict, _ => AskForLogin());
    }

    void OnLoggedIn()
    {
        log("商店登录成功");
        store.FetchProfile(AwaitVerdict, StayAtGate);
    }

    void OnLoginFailed(Exception error)
    {
        if (error is not StoreException refusal)
            return;
        log($"encounter exception:{refusal.Code} message:{refusal.Message}");
        if (refusal.Code == StoreException.Cancelled)
            log("登录取消");
    }

    void AwaitVerdict(StoreProfile profile)
    {
        ShowLoginPanel(false);
        ShowAccount(profile);
        防沉迷保护背景.Show();
        商店初始化防沉迷();
    }

    void OnVerdict(int code, string message)
    {
        switch (code)
        {
            // One that was still on its way at a log-out must not open the gate.
            case Verdict.MayPlay when !商店登录界面.Visible:
                防沉迷保护背景.Hide();
                break;
            case Verdict.SwitchAccount or Verdict.RealNameStopped:
                商店退出();
                break;
            case Verdict.PeriodRestricted or Verdict.DurationLimit:
                商店退出();
                UI.弹出提示("未成年人无法进入游戏！");
                break;
        }

        log($"code: {code} error Message: {message}");
    }

    /// <summary>The flow just ends: the gate still offers the login, or the log-out, with which to try again.</summary>
    static void StayAtGate(Exception _)
    {
    }

    void AskForLogin()
    {
        ShowLoginPanel(true);
        防沉迷保护背景.Show();
    }

    void ShowLoginPanel(bool shown) => (商店登录界面.Visible, verdictPending.Visible) = (shown, !shown);

    void ShowAccount(StoreProfile? profile)
    {
        // The name comes from outside, and must not be read as markup.
        var (name, channel) = profile is null ? ("-", "-") : (profile.Name.Replace('<', '＜').Replace('>', '＞'), "商店");
        用户信息内容显示.Text = $"用户名称：<color=blue>{name}</color>\r\n用户渠道：<color=blue>{channel}</color>";
        logOut.Visible = profile is not null;
    }
}
