/*
 * Lists the tax resolutions and enacts the one the player confirms. A click stores the id and
 * opens the prompt for the old or the new system; the confirmed action sets the system and redraws
 * the list, so that the mark moves.
 */
namespace Velmaran.Game;

// The resolutions that switch the tax system.
partial class GuojiaManager
{
    int 预操作决议号;

    void 控制内阁决议界面显示()
    {
        刷新内阁决议列表();
        内阁_决议界面.Show();
    }

    void 刷新内阁决议列表()
    {
        // The mark follows the tax system in force and not the unlocked flag, so a locked
        // resolution can be marked too.
        var inForce = State.返回国家税收制度() == TaxSystem.InKind ? ResolutionId.OldTaxSystem : ResolutionId.NewTaxSystem;
        销毁内阁决议列表();
        foreach (var resolution in State.决议列表)
        {
            内阁_决议列表父物体
                .Add(NoItem.Select(resolution.序号, 打开决议详情界面), resolution.决议项, resolution.决议效果, resolution.决议解锁 ? "已解锁" : "未解锁")
                .IsMarked = resolution.序号 == inForce;
        }
    }

    void 销毁内阁决议列表() => 内阁_决议列表父物体.Clear();

    void 打开决议详情界面()
    {
        预操作决议号 = UI.统一序号;
        // A click on a locked resolution ends here without a message; its row already reads 未解锁.
        if (State.FindResolution(预操作决议号) is not { 决议解锁: true })
            return;

        if (预操作决议号 == ResolutionId.OldTaxSystem)
            TiShiManager.Instance.打开提示("您确定启用旧税制吗？分别征收铜钱、白银、粮食。", 决议_启用旧税制逻辑);
        else if (预操作决议号 == ResolutionId.NewTaxSystem)
            TiShiManager.Instance.打开提示("您确定启用新税制吗？全部折算为白银征收。", 决议_启用新税制逻辑);
    }

    void 决议_启用旧税制逻辑() => EnactTaxSystem(TaxSystem.InKind, "启用旧税制成功！");

    void 决议_启用新税制逻辑() => EnactTaxSystem(TaxSystem.InSilver, "启用新税制成功！");

    void EnactTaxSystem(int system, string report)
    {
        State.设置国家税制(system);
        刷新内阁决议列表();
        UI.弹出提示(report);
    }
}
