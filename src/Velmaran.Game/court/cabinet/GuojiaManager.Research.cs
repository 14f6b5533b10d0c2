/*
 * Advances running research and applies what finished policies bring. Some effects come once, at
 * completion, through 内阁国策激活逻辑; others return each new year through 国策每年效果逻辑, which reads the
 * completed flag.
 */
namespace Velmaran.Game;

// Policies are researched and take effect under any ruler.
partial class GuojiaManager
{
    const int PolicyGain = 5;

    /// <summary>A research ends on the day after its last day has been counted.</summary>
    public void 内阁国策研究状态逻辑()
    {
        foreach (var policy in State.国策列表)
        {
            if (!policy.研究状态)
                continue;
            // With a limit of 30, calls 1 to 30 raise the count to 30, and call 31 completes the
            // policy.
            if (policy.研究天数 < policy.上限研究天数)
            {
                policy.研究天数++;
                continue;
            }

            (policy.研究天数, policy.研究状态, policy.完成状态) = (0, false, true);
            内阁国策激活逻辑(policy.序号);
            UI.系统提示($"国策【{policy.标题}】研究完成！");
        }
    }

    public void 国策每年效果逻辑()
    {
        if (!Today.IsNewYear)
            return;

        // A policy that is missing or unfinished fails the pattern and has no effect.
        if (State.FindPolicy(PolicyId.ArmyReform) is { 完成状态: true })
        {
            foreach (var city in CityData.Instance.城市列表)
                city.军心 = Math.Min(city.军心.Plus(PolicyGain), GuojiaData.MaxRating);
        }
        if (State.FindPolicy(PolicyId.Censorate) is { 完成状态: true })
            State.增加国家清廉(PolicyGain);
    }

    /// <summary>
    /// Tax reform changes no tax by itself: it unlocks the two resolutions, which the player may
    /// then enact. Agriculture raises the farming of the cities once.
    /// </summary>
    static void 内阁国策激活逻辑(int 序号)
    {
        if (序号 == PolicyId.TaxReform)
        {
            State.FindResolution(ResolutionId.OldTaxSystem)?.决议解锁 = true;
            State.FindResolution(ResolutionId.NewTaxSystem)?.决议解锁 = true;
        }
        else if (序号 == PolicyId.Agriculture)
        {
            foreach (var city in CityData.Instance.城市列表)
                city.农业 = city.农业.Plus(PolicyGain);
        }
    }
}
