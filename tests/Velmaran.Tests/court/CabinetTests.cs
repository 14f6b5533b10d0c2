/*
 * Covers the cabinet's national policies: research paid from the treasury, the resolutions that a
 * finished policy unlocks, and the effects of finished policies. Research calls the daily research
 * step directly, so a thousand days pass without ending a turn.
 */
namespace Velmaran.Tests;

public class CabinetTests : CourtTest
{
    [Fact]
    public void The_tax_reform_ends_on_day_1001_and_unlocks_both_resolutions()
    {
        Country.国库储银 = 10_000_000;
        Game.Press("国家", "内阁", "决议", "启用新税制");
        Assert.Contains("未解锁", Game.TopText);
        Game.Press("关闭", "国策", "赋税革新", "研究", "确定", "关闭", "关闭");
        Assert.Equal(0, Country.国库储银);

        Research(1000);
        Assert.False(State.FindPolicy(PolicyId.TaxReform)!.完成状态);
        Research(1);
        Assert.Contains("国策【赋税革新】研究完成！", Game.TopText);

        Game.Press("关闭", "决议", "启用新税制", "确定");
        Assert.Equal(TaxSystem.InSilver, Country.赋税制度);
        Game.Confirm("启用旧税制");
        Assert.Equal(TaxSystem.InKind, Country.赋税制度);
    }

    [Fact]
    public void One_policy_is_researched_at_a_time_and_cancelling_refunds_nothing()
    {
        // Enough for one research fee but not for two, so the last 研究 could succeed only if
        // cancelling gave the money back.
        Country.国库储银 = 19_999_999;
        State.FindPolicy(PolicyId.Agriculture)!.完成状态 = true;
        Game.Press("国家", "内阁", "国策", "重视农业");
        AssertRefused("此国策已完成研究！", () => Game.Confirm("研究"));
        AssertRefused("此国策并未处于研究状态！", () => Game.Confirm("取消研究"));

        Game.Press("关闭", "军制革新", "研究", "确定");
        Research(5);
        AssertRefused("您正在研究【军制革新】！", () => Game.Confirm("研究"));
        Game.Confirm("取消研究");
        Assert.Contains("0/1000天\n国策状态:未研究", Game.TopText);
        AssertRefused("国库白银不足！", () => Game.Confirm("研究"));
    }

    [Fact]
    public void Finished_policies_act_once_or_every_New_Year_under_any_ruler()
    {
        var (strong, weak) = (ShandongCities[0], ShandongCities[1]);
        (Player.身份序号, Country.清廉, strong.军心, strong.农业, weak.军心) = (Status.Commoner, 50, 98, 100, 50);
        State.国策列表.ForEach(policy => (policy.研究状态, policy.研究天数) = (true, 1000));
        // The policies start at 1000 days, so the first step finishes them and the second shows
        // that a one-off effect is not given again.
        Research(2);

        foreach (var day in new[] { 1, 2, 1 })
        {
            SetDate(1, day);
            Court.国策每年效果逻辑();
        }

        // The yearly effects ran on the two calls dated the first and not on the second of
        // January. A morale of 98 stops at 100, while 50 gains the full 10.
        Assert.Equal((60, 100, 105, 60), (Country.清廉, strong.军心, strong.农业, weak.军心));
    }

    static void Research(int days)
    {
        for (var day = 0; day < days; day++)
            Court.内阁国策研究状态逻辑();
    }
}
