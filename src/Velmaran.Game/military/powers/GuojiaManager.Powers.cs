/*
 * Ranks the powers by strength, lets them grow and applies the dated events of PowerHistory. The
 * player's own entry is not grown by dice: RefreshOwnPower copies it from the state, both before
 * the ranking is shown and whenever growth runs.
 */
namespace Velmaran.Game;

// The ranking of the powers, their growth and their history.
partial class GuojiaManager
{
    const int OwnRelation = 100;
    /// <summary>
    /// Tested before the growth is added, so a power at exactly 6,000,000 still grows once more.
    /// </summary>
    const long PowerGrowthLimit = 6_000_000;

    public void 控制礼部势力总览界面显示()
    {
        if (State.FindPower(PowerId.Own) is { } own)
            RefreshOwnPower(own);
        刷新礼部势力总览列表();
        礼部_势力总览界面.Show();
    }

    public void NPC势力综合实力增加逻辑()
    {
        foreach (var power in State.势力列表)
        {
            if (power.序号 == PowerId.Own)
                RefreshOwnPower(power);
            else if (power.国力 <= PowerGrowthLimit)
                power.国力 += Dice.Between(8, 15);
        }
    }

    public void 历史变迁逻辑()
    {
        // Rows are matched by exact date, so a day on which this isn't called loses its event.
        // Happen may remove powers, which doesn't disturb this loop over the rows.
        foreach (var turn in PowerHistory.Rows)
        {
            if (Today.Is(turn.Year, turn.Month, turn.Day))
                turn.Happen(State);
        }
    }

    /// <summary>Ranks the saved list itself. Equals keep their order, which <c>List.Sort</c> would not promise.</summary>
    void 刷新礼部势力总览列表()
    {
        State.势力列表 = [.. State.势力列表.OrderByDescending(power => power.国力)];
        销毁礼部势力总览列表();
        foreach (var (index, power) in State.势力列表.Index())
        {
            var row = 礼部_势力总览列表父物体.Add(
                NoItem.Select(power.序号, 控制礼部势力详情界面显示), $"{index + 1}", power.名称, $"{power.国力}", $"{power.关系}");
            row.IsMarked = power.序号 == PowerId.Own;
        }
    }

    void 销毁礼部势力总览列表() => 礼部_势力总览列表父物体.Clear();

    static void RefreshOwnPower(势力属性 own) =>
        (own.名称, own.国力, own.关系) = (State.返回国家国号(), State.返回国家国力(), OwnRelation);
}
