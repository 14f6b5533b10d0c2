/*
 * Launches the game with a scripted recorder in place of both ad networks, then feeds it reports
 * and checks which calls the game makes in return. TakeCalls hands over the calls recorded since
 * it was last asked, so each assertion sees what its own step caused. The constructor takes the
 * launch calls away first and keeps them for the one test that examines them.
 */
namespace Velmaran.Tests;

/// <summary>What the game asks of the two networks, and what it makes of their reports.</summary>
public sealed class AdPlacementTests : GameTest
{
    const string Unit = "Rewarded_Android";

    readonly ScriptedAds ads = new();
    readonly string[] callsAtLaunch;

    public AdPlacementTests()
    {
        // One recorder plays both networks, which puts their calls in a single order. Build
        // properties answer with their own names, so the log shows which property went where;
        // names ending in Placement keep the platform's value.
        Launch(adjust: platform => platform with
        {
            AdMediation = ads,
            FallbackNetwork = ads,
            BuildProperty = name => name.EndsWith("Placement", StringComparison.Ordinal) ? platform.BuildProperty(name) : name,
        });
        Game.NewLife();
        callsAtLaunch = ads.TakeCalls();
    }

    [Fact]
    public void The_launch_starts_both_networks_and_loads_every_ad_without_waiting()
    {
        Assert.Equal(
            [
                "locate", "start AdAppId AdAppKey", "load banner 1280x130", "load interstitial", "load video", "show banner",
                "start FallbackGameId test=False", $"load {Unit}",
            ],
            callsAtLaunch);
        Assert.Empty(Game.DebugLines);
    }

    [Theory]
    [InlineData(UserLocation.InEuropeanUnion, DataConsent.Unknown, true)]
    [InlineData(UserLocation.InEuropeanUnion, DataConsent.NonPersonalised, false)]
    [InlineData(UserLocation.OutsideEuropeanUnion, DataConsent.Unknown, false)]
    [InlineData(UserLocation.Unknown, DataConsent.Unknown, false)]
    public void Consent_is_asked_only_where_it_is_needed_and_unknown(UserLocation location, DataConsent consent, bool asked)
    {
        ads.Consent = consent;
        // The launch has already asked for the location, and the question of consent waits for
        // this answer.
        ads.AnswerLocation(location);
        Assert.Equal(asked, ads.TakeCalls().Contains("ask consent"));
    }

    [Fact]
    public void Only_an_end_a_reward_or_a_closing_is_acted_on()
    {
        // Each value of the enum is reported in turn. Values absent from the expected list led to
        // no call at all.
        Assert.Equal(["Closed: remove banner"], Reactions<BannerEvent>(ads.Report));
        Assert.Equal(["Closed: load interstitial", "VideoEnded: load interstitial"], Reactions<InterstitialEvent>(ads.Report));
        Assert.Equal(["RewardEarned: load video", "Closed: load video"], Reactions<VideoEvent>(ads.Report));
    }

    [Theory]
    [InlineData(true, "show interstitial")]
    [InlineData(false, "load interstitial", "show interstitial")]
    public void An_interstitial_that_is_not_ready_is_loaded_first(bool ready, params string[] calls)
    {
        ads.Ready = ready;
        Game.Press("设置", "返回主界面", "确定");
        Assert.Equal(calls, ads.TakeCalls());
    }

    [Fact]
    public void A_reward_pays_the_latest_request_and_nothing_before_the_first()
    {
        (ads.Ready, Player.健康值, Player.心情值) = (true, 10, 10);
        var before = Snapshot();
        ads.Report(VideoEvent.RewardEarned);
        RewardManager.Instance.SetID(Reward.Health);
        RewardManager.Instance.SetID(Reward.Mood);
        Assert.Equal(before, Snapshot());

        // Mood was requested after health and replaced it, so one reward raises mood from 10 to
        // 100 and leaves health at 10.
        ads.Report(VideoEvent.RewardEarned);
        Assert.Equal((10, 100), (Player.健康值, Player.心情值));
        // The first load comes from the unpaid report, the two shows from the two requests, and
        // the last load from the paid reward.
        Assert.Equal(["load video", "show video", "show video", "load video"], ads.TakeCalls());
    }

    [Theory]
    [InlineData(Unit, AdCompletion.Watched, true)]
    [InlineData(Unit, AdCompletion.Skipped, false)]
    [InlineData("Another", AdCompletion.Watched, false)]
    public void The_fallback_pays_and_reloads_only_for_its_own_video_watched_to_the_end(string unit, AdCompletion end, bool paid)
    {
        Game.Press("设置", "获取权限", "确定");
        // Ready is not set in this test, and the request ends up at the fallback's unit instead of
        // the first network's video.
        Assert.Equal([$"show {Unit}"], ads.TakeCalls());

        // Payment needs both the right unit and a full viewing. If either is missing, nothing is
        // paid, reloaded or logged.
        ads.CompleteFallback(unit, end);
        Assert.Equal(paid, XitongManager.Instance.是否拥有时间调整权限);
        Assert.Equal(paid ? [$"load {Unit}"] : [], ads.TakeCalls());
        Assert.Equal(paid ? 1 : 0, Game.DebugLines.Count);
    }

    [Fact]
    public void With_no_ad_at_all_the_offer_stays_and_only_the_debug_log_hears_of_it()
    {
        EventManager.Instance.触发事件2();
        var before = Snapshot();
        ads.FailFallbackLoad(new(Unit, "NO_FILL", "nothing to serve"));
        Game.Press("观看领取");
        ads.FailFallbackShow(new(Unit, "NOT_READY", "nothing loaded"));

        Assert.Equal(
            [$"Error loading Ad Unit {Unit}: NO_FILL - nothing to serve", $"Error showing Ad Unit {Unit}: NOT_READY - nothing loaded"],
            Game.DebugLines);
        // The single call shows that neither failure sets off another attempt by itself.
        Assert.Equal([$"show {Unit}"], ads.TakeCalls());
        Assert.Empty(Game.Popups);
        Assert.Equal(before, Snapshot());
        // Pressing the offer's own button works only while the offer is still open.
        Game.Press("放弃领取");
    }

    /// <summary>
    /// Reports every value of an event type and labels the resulting calls with the value that
    /// caused them. The calls are taken straight after each report, so they cannot be credited to a
    /// later one.
    /// </summary>
    string[] Reactions<TEvent>(Action<TEvent> report)
        where TEvent : struct, Enum =>
    [
        .. Enum.GetValues<TEvent>().SelectMany(happening =>
        {
            report(happening);
            return ads.TakeCalls().Select(call => $"{happening}: {call}");
        }),
    ];
}
