/*
 * Checks the events that history brings on fixed dates and the offers that the player may decline.
 * Events are triggered either by ending a turn or by calling the manager directly after setting
 * the date. The level of the top layer tells whether something is open: Screen means that nothing
 * lies over the game.
 */
namespace Velmaran.Tests;

public class EventTests : GameTest
{
    static EventManager Events => EventManager.Instance;

    [Fact]
    public void Every_event_of_history_falls_on_a_day_of_the_calendar()
    {
        // This is the game's own date object, so the loops move the date that the event check
        // reads.
        var (today, met) = (Today, 0);
        for (today.年 = TimeData.FirstYear; today.年 <= 1645; today.年++)
        {
            // Year 1 only supplies the days of a common year, 28 in February, and the loop stops
            // when the date enters year 2.
            for (var day = new DateOnly(1, 1, 1); day.Year == 1; day = day.AddDays(1))
            {
                (today.月, today.日) = (day.Month, day.Day);
                Events.史实事件触发方法();
                if (Game.Top.Level == Level.Screen)
                    continue;
                met++;
                // Closes the event, so that the next day again starts from the bare screen and is
                // not counted by mistake.
                Game.Strike(Key.Enter);
            }
        }

        Assert.Equal(68, met);
    }

    [Theory]
    [InlineData(Status.Commoner, true)]
    [InlineData(Status.Emperor, false)]
    public void History_happens_only_while_another_rules(int status, bool isTold)
    {
        Player.身份序号 = status;
        Prepared.EveOf(1440, 7, 30);

        Game.Press("完成回合");

        Assert.Equal(isTold, Game.Dump().Contains("杨荣逝世"));
    }

    [Fact]
    public void A_later_event_replaces_an_unanswered_offer()
    {
        Events.触发事件2();
        (Today.年, Today.月, Today.日) = (1595, 9, 10);
        Events.史实事件触发方法();

        Assert.StartsWith("诏复建文年号", Game.TopText);
        // Only the event's own button may be left; once it is pressed, no offer may reappear
        // beneath.
        Assert.Equal(["已阅"], Target.Under(Game.Top).Select(target => target.Caption()));
        Game.Press("已阅");
        Assert.Equal((null, Level.Screen), (Popup, Game.Top.Level));
    }

    [Fact]
    public void An_offer_outlasts_keys_and_a_skipped_video_until_it_is_declined()
    {
        var before = Snapshot();
        (Action Open, string Farewell)[] offers =
            [(Events.触发事件1, "您放弃了世袭！"), (Events.触发事件2, "您放弃了丰厚的成长礼包！"), (Events.触发事件3, "您放弃了新年大礼包！")];

        foreach (var (open, farewell) in offers)
        {
            open();
            Game.Strike(Key.Enter);
            Game.Strike(Key.Escape);
            // Skipping the video must lead back to the offer, or there would be nothing left to
            // decline; the equal snapshots show that no gift was paid.
            Game.Press("观看领取", "跳过", "放弃领取");
            Assert.Equal((farewell, Level.Screen), (Popup, Game.Top.Level));
        }

        Assert.Equal(before, Snapshot());
    }
}
