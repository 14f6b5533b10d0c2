/*
 * Handles a night with a consort, whether she is chosen on her details panel or drawn by the
 * tablets. Both ways check the player's health and end in SpendNight, which takes health, adds
 * intimacy and may begin a pregnancy.
 */
namespace Velmaran.Game;

// A night with a consort, chosen by the emperor or by the tablets.
partial class GuojiaManager
{
    const int HealthForANight = 20;
    const int NightHealthCost = 2;
    const int NightsPerConception = 4;

    void 控制后宫翻牌子界面显示()
    {
        if (!RefuseTablets())
            后宫_翻牌子界面.Show();
    }

    void 翻牌子逻辑()
    {
        // Checked again on the press, since Dice.Pick needs a list that is not empty.
        if (RefuseTablets())
            return;

        var consort = Dice.Pick(State.后宫列表);
        SpendNight(consort, intimacy: 2);
        UI.系统提示($"皇上，您翻到了【{JiazuData.Instance.获取家族成员姓名(consort.序号)}】...\r\n你们非常愉快.....亲密度+2！");
        后宫_翻牌子界面.Hide();
    }

    void 后宫详情_临幸() => TiShiManager.Instance.打开提示("您确定要临幸吗？健康值-2 亲密度+1", 后宫详情_临幸逻辑);

    void 后宫详情_临幸逻辑()
    {
        // The details panel turns away an expecting consort, while the tablets may still draw one.
        if (OpenConsort is not { } consort
            || Refuse.When(JiazuData.Instance.IsExpecting(consort.序号), "对方已有身孕！")
            || RefuseTooWeakForANight())
        {
            return;
        }

        SpendNight(consort, intimacy: 1);
        UI.弹出提示("临幸完成！健康值-2 亲密度+1");
        更新后宫详情界面UI();
    }

    static void SpendNight(后宫属性 consort, int intimacy)
    {
        PlayerData.Instance.扣除玩家健康值(NightHealthCost);
        GrowCloser(consort, intimacy);
        // The second test keeps a consort drawn by the tablets from a second pregnancy.
        if (Dice.OneIn(NightsPerConception) && !JiazuData.Instance.IsExpecting(consort.序号))
            JiazuData.Instance.新增怀孕(consort.序号, Dice.Between(ChildKind.Son, ChildKind.Daughter));
    }

    static bool RefuseTablets() => RefuseTooWeakForANight() || Refuse.When(State.后宫列表.Count == 0, "后宫没有妃子！");

    /// <summary>
    /// Health of 20 is enough and falls to 18, so the next night is refused.
    /// </summary>
    static bool RefuseTooWeakForANight() => Refuse.When(PlayerData.Instance.获取玩家健康值() < HealthForANight, "您的健康值低于20！");
}
