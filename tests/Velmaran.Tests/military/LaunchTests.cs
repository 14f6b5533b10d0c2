/*
 * Covers raising an expedition, from choosing the enemy to the confirmed march. Mustering moves
 * men between two temporary counts, the remaining and the committed, while the country's own
 * totals stay as they are until the march is confirmed. The tests change the country's state
 * between those steps to show which checks run again.
 */
namespace Velmaran.Tests;

public class LaunchTests : EmperorAtArmsTest
{
    [Fact]
    public void Only_a_declared_enemy_can_be_attacked()
    {
        Game.Press("国家", "兵部", "发动战争");

        AssertRefused("您并未向其宣战！", () => Game.Confirm("瓦剌"));
    }

    [Fact]
    public void Troops_are_committed_and_recalled_without_touching_the_country()
    {
        Game.DeclareWar("瓦剌");
        Game.Muster("瓦剌", ("神机营", 5000));
        Game.Order("神机营", 5001);
        AssertRefused("此兵种兵力人数不足！", () => Game.Press("调集"));
        AssertRefused("您没有调集这么多人！", () => Game.Press("撤回"));
        Game.Order("神机营", 0);
        AssertRefused("请输入兵力！", () => Game.Press("撤回"));

        // Recalling one man turns 5000 and 5000 into 5001 and 4999, which is also one short of the
        // smallest army allowed to march.
        Game.Order("神机营", 1);
        Game.Press("撤回");
        Assert.Equal((5001, 4999), (Court.缓存_我军神机营, Court.临时_我军神机营));
        AssertRefused("至少需5000人参战！", () => Game.Press("出征"));

        Game.Press("关闭", "瓦剌", "确定");
        Assert.Equal((10_000, 0), (Court.缓存_我军神机营, Court.临时_我军神机营));
    }

    [Fact]
    public void An_overseas_campaign_takes_ships_grain_and_men_all_or_none()
    {
        // Both stocks start one short, so each refusal is lifted by a single increment and the
        // march then leaves exactly zero ships and grain.
        Game.DeclareWar("琉球");
        (Country.战船, Country.国库储粮) = (1, 959_939);
        var troops = State.返回国家兵力();
        Game.Muster("琉球", ("步兵", 3999), ("三千营", 2000));
        AssertRefused("国家战船不足2艘！", () => Game.Confirm("出征"));
        Country.战船++;
        AssertRefused("国库粮食不足！", () => Game.Confirm("出征"));
        Country.国库储粮++;

        Game.Press("出征");
        Assert.Contains("您确定要调集5999人参战吗？这将消耗粮食959940斤。", Game.TopText);
        Game.Press("确定");

        Assert.Equal((0, 0, troops - 5999), (Country.战船, Country.国库储粮, State.返回国家兵力()));
        Assert.Contains("征讨琉球之战\n系统:沈砚率5999大军亲征琉球！", Game.TopText);
    }

    [Fact]
    public void The_confirmed_march_looks_again_at_the_war_and_the_troops()
    {
        Game.DeclareWar("瓦剌");
        Game.Muster("瓦剌", ("神机营", 5000));

        Country.神机营兵力 = 4999;
        AssertRefused("此兵种兵力人数不足！", () => Game.Confirm("出征"));
        // The camp is still one man short here, so this refusal shows that the war is checked
        // before the troops.
        Power(PowerId.Oirats).状态 = false;
        AssertRefused("您并未向其宣战！", () => Game.Confirm("出征"));
    }
}
