/*
 * Lists the policies, opens one, and starts or cancels its research. A click stores the policy's
 * id, and the later steps look the record up again through OpenPolicy. Both buttons ask first, and
 * the confirmed action checks the state before SetResearch changes it and redraws the details and
 * the list.
 */
namespace Velmaran.Game;

// Starting and cancelling the research of a policy.
partial class GuojiaManager
{
    const int ResearchCost = 10_000_000;

    int 预操作国策号;

    /// <summary>
    /// Looked up at each use, so a missing record gives null and the callers stop.
    /// </summary>
    国策属性? OpenPolicy => State.FindPolicy(预操作国策号);

    void 控制内阁国策界面显示()
    {
        刷新内阁国策列表();
        内阁_国策界面.Show();
    }

    void 刷新内阁国策列表()
    {
        销毁内阁国策列表();
        foreach (var policy in State.国策列表)
        {
            内阁_国策列表父物体
                .Add(NoItem.Select(policy.序号, 控制内阁国策详情界面显示), policy.标题, ResearchState(policy))
                .IsMarked = policy.研究状态;
        }
    }

    void 销毁内阁国策列表() => 内阁_国策列表父物体.Clear();

    static string ResearchState(国策属性 policy) => policy.完成状态 ? "已研究" : policy.研究状态 ? "正在研究" : "未研究";

    void 控制内阁国策详情界面显示()
    {
        // 统一序号 holds the last clicked row of any list, so it is copied before another click can
        // replace it.
        预操作国策号 = UI.统一序号;
        更新内阁国策详情界面UI();
        内阁_国策详情界面.Show();
    }

    void 更新内阁国策详情界面UI()
    {
        if (OpenPolicy is not { } policy)
            return;

        var days = policy.完成状态 ? "" : $"{policy.研究天数}/{policy.上限研究天数}天\r\n";
        内阁_国策详情国策名称显示.Text = policy.标题;
        内阁_国策详情国策介绍显示.Text = $"国策介绍:{policy.介绍}";
        内阁_国策详情国策状态显示.Text = $"{days}国策状态:{ResearchState(policy)}";
        researchProgress.Maximum = policy.上限研究天数;
        // A finished policy has had its day count set back to 0, so the bar is filled from the
        // maximum instead.
        researchProgress.Value = policy.完成状态 ? policy.上限研究天数 : policy.研究天数;
    }

    void 内阁国策详情界面_研究() => TiShiManager.Instance.打开提示(
        "您确定要研究此国策吗？这将从国库花费白银1000万两！\r\n请注意:同时只能研究一个国策", 内阁国策详情界面_研究逻辑);

    void 内阁国策详情界面_研究逻辑()
    {
        // One policy may run at a time, so a running one refuses the rest, itself included.
        var running = State.国策列表.Find(policy => policy.研究状态);
        if (Refuse.When(running is not null, $"您正在研究【{running?.标题}】！")
            || Treasury.RefuseShortOfSilver(ResearchCost)
            || OpenPolicy is not { } policy
            || Refuse.When(policy.完成状态, "此国策已完成研究！"))
        {
            return;
        }

        // Silver is taken after all the checks have passed, so a refusal costs nothing.
        State.扣除国库白银(ResearchCost);
        SetResearch(policy, running: true, "开始研究此国策！");
    }

    void 内阁国策详情界面_取消研究() => TiShiManager.Instance.打开提示(
        "您确定要取消此国策的研究吗？\r\n请注意:这将清空当前国策的研究进度！", 内阁国策详情界面_取消研究逻辑);

    void 内阁国策详情界面_取消研究逻辑()
    {
        if (OpenPolicy is { } policy && !Refuse.When(!policy.研究状态, "此国策并未处于研究状态！"))
            SetResearch(policy, running: false, "您取消了此国策的研究！");
    }

    /// <summary>
    /// Starting and cancelling both set the count to 0, so a policy taken up again begins from its
    /// first day. Cancelling returns no silver.
    /// </summary>
    void SetResearch(国策属性 policy, bool running, string report)
    {
        (policy.研究天数, policy.研究状态) = (0, running);
        更新内阁国策详情界面UI();
        刷新内阁国策列表();
        UI.弹出提示(report);
    }
}
