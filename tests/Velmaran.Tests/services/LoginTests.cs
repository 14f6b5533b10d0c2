/*
 * Checks the login gate by launching the game on a ScriptedStore and comparing three things: the
 * calls the store received, what the gate shows, and the debug lines. A test sets the store's
 * token and errors, then calls LaunchGated, and later reports verdict codes by hand. The last test
 * does without the store and starts three runs on one data folder to see whether the local account
 * is remembered.
 */
namespace Velmaran.Tests;

public sealed class LoginTests : GameTest
{
    const string Minors = "未成年人无法进入游戏！";

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so the call list starts empty
    /// each time.
    /// </summary>
    readonly ScriptedStore store = new();

    bool IsGated => Game.Top.Level == Level.Gate;

    /// <summary>
    /// The gate may be up without a login button, as when a verdict is awaited, so this is asked
    /// apart from IsGated.
    /// </summary>
    bool OffersLogin => IsGated && Game.Targets.Any(target => target.Caption() == "登录");

    [Fact]
    public void By_default_there_is_no_gate_and_the_store_is_left_alone()
    {
        Launch(adjust: platform => platform with { StoreLogin = store, AntiAddiction = store });
        Assert.Empty(store.Calls);
        Assert.False(IsGated);
        Assert.DoesNotContain("用户名称", Game.TopText);
    }

    [Fact]
    public void A_remembered_login_waits_at_the_gate_for_its_verdict()
    {
        (store.RememberedToken, store.Name) = (ScriptedStore.Token, "<size=99>砚");
        // The store must be set up before this, because the launch itself begins the silent login.
        LaunchGated();

        // The whole sequence is compared, so order counts: the guard starts after a first profile
        // has arrived, and the check comes last because it needs the open id from a profile.
        Assert.Equal(
            ["statistics False", "store client", "token", "profile", "guard client switch=False", "profile", $"check {ScriptedStore.OpenId}"],
            store.Calls);
        Assert.True(IsGated);
        Assert.False(OffersLogin);
        // The angle brackets of the name must come out full-width, so that the label shows them as
        // text and does not read them as a size tag.
        Assert.Contains("用户名称：＜size=99＞砚\n用户渠道：商店", Game.TopText);
    }

    [Theory]
    [InlineData(null, false, false, "token")]
    [InlineData("", false, false, "token")]
    [InlineData(ScriptedStore.Token, true, false, "token")]
    [InlineData(ScriptedStore.Token, false, true, "profile")]
    public void A_silent_login_that_fails_leaves_the_login_panel(string? token, bool tokenFails, bool profileFails, string lastCall)
    {
        // In the first three cases the login stops at the token and no profile is asked for; in
        // the last the token is good and the profile fails.
        store.RememberedToken = token;
        store.TokenError = tokenFails ? new IOException() : null;
        store.ProfileError = profileFails ? new IOException() : null;
        LaunchGated();

        Assert.Equal(lastCall, store.Calls[^1]);
        Assert.True(OffersLogin);
        Assert.Contains("用户名称：-\n用户渠道：-", Game.TopText);
    }

    [Theory]
    [InlineData(80002, "encounter exception:80002 message:no", "登录取消")]
    [InlineData(7, "encounter exception:7 message:no")]
    [InlineData(null)]
    public void A_cancelled_or_failed_login_ends_there_and_can_be_tried_again(int? code, params string[] lines)
    {
        LaunchGated();
        // A null code stands for a failure that is not a StoreException; its row gives no lines,
        // so nothing may be logged for it.
        store.LoginError = code is null ? new IOException() : new StoreException(code.Value, "no");
        Game.Press("登录");
        Assert.Equal("login", store.Calls[^1]);
        Assert.Equal(lines, Game.DebugLines);
        Assert.True(OffersLogin);

        store.LoginError = null;
        Game.Press("登录");
        // Debug lines pile up over the whole run, so those of the failed attempt still stand
        // before the success.
        Assert.Equal([.. lines, "商店登录成功"], Game.DebugLines);
        Assert.Equal($"check {ScriptedStore.OpenId}", store.Calls[^1]);
    }

    [Theory]
    [InlineData(500, false, false, null)]
    [InlineData(1000, true, false, null)]
    [InlineData(1001, true, true, null)]
    [InlineData(1030, true, true, Minors)]
    [InlineData(1050, true, true, Minors)]
    [InlineData(1100, true, false, null)]
    [InlineData(1200, true, false, null)]
    [InlineData(9002, true, true, null)]
    public void Each_verdict_is_acted_on_and_logged_once(int code, bool gated, bool loggedOut, string? popup)
    {
        store.RememberedToken = ScriptedStore.Token;
        LaunchGated();
        // Drops the calls made by the launch, so that the list below holds only what the verdict
        // caused.
        store.Calls.Clear();
        store.Report(code);

        // Gated without being logged out, as with 1000, means the gate stays up but the account is
        // kept: no login button, and no calls to the store.
        Assert.Equal((gated, loggedOut, popup), (IsGated, OffersLogin, Popup));
        Assert.Equal(loggedOut ? ["logout", "leave"] : [], store.Calls);
        Assert.Equal(loggedOut, Game.TopText.Contains("用户名称：-"));
        Assert.Equal([$"code: {code} error Message: why"], Game.DebugLines);
    }

    [Fact]
    public void A_verdict_during_play_shuts_out_every_click_and_key()
    {
        store.RememberedToken = ScriptedStore.Token;
        LaunchGated();
        store.Report(Verdict.MayPlay);
        Game.NewLife();
        // The target is taken while the button is in reach, since it could not be found by caption
        // once the gate is up.
        var endTurn = Game.Targets.First(target => target.Caption() == "完成回合");
        var before = Snapshot();

        store.Report(Verdict.DurationLimit);
        Game.Strike(Key.Escape);
        Game.Strike(Key.Space);
        Assert.Throws<PlaytestException>(() => Game.Press(endTurn));
        Assert.Equal(before, Snapshot());

        // A leave to play that comes after the log-out is for nobody.
        store.Report(Verdict.MayPlay);
        // This press succeeds only if the verdict just reported left the gate up with its login
        // button.
        Game.Press("登录");
        store.Report(Verdict.MayPlay);
        Game.Press(endTurn);
    }

    [Fact]
    public void The_local_account_is_remembered_until_it_logs_out()
    {
        // The runs follow one another on the same folder, each of the first two disposed before
        // the next begins. The second must pass the gate without a press, and the third must meet
        // it again because the second logged out.
        var folder = Game.Scene.Platform.Data.Root;
        Driver Run() => new(data: folder, adjust: Prepared.WithLoginGate);

        using (var first = Run())
        {
            first.Press("登录");
            Assert.Same(UI.开始界面, first.Top);
        }

        using (var second = Run())
        {
            Assert.Same(UI.开始界面, second.Top);
            second.Press("退出登录");
            Assert.Equal(Level.Gate, second.Top.Level);
        }

        using var third = Run();
        Assert.Equal(Level.Gate, third.Top.Level);
    }

    /// <summary>
    /// One object plays both services, so its list shows their calls in a single order. The client
    /// id given here is the one that turns up in the expected "store client" and "guard client"
    /// calls.
    /// </summary>
    void LaunchGated() => Launch(adjust: platform => Prepared.WithLoginGate(platform with
    {
        StoreLogin = store,
        AntiAddiction = store,
        BuildProperty = name => name == "StoreClientId" ? "client" : "",
    }));
}
