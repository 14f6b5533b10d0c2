/*
 * Shows one consort and carries out what the emperor decides about her. The clicked id is stored,
 * and OpenConsort finds her record again for each action. Gifts redraw the details, while a new
 * rank or an expulsion hides them, and hiding redraws the harem list.
 */
namespace Velmaran.Game;

// One consort: her rank, gifts to her and her expulsion.
partial class GuojiaManager
{
    const int MaxIntimacy = 50_000;
    const int ConsortGiftCost = 688;

    int 预操作后宫号;

    后宫属性? OpenConsort => State.FindConsort(预操作后宫号);

    void 控制后宫详情界面显示()
    {
        预操作后宫号 = UI.统一序号;
        更新后宫详情界面UI();
        后宫详情界面.Show();
    }

    void 更新后宫详情界面UI()
    {
        if (OpenConsort is not { } consort)
            return;

        后宫详情_名称显示.Text = JiazuManager.Instance.获取家族成员姓名(consort.序号);
        后宫详情_年龄显示.Text = $"年龄:{JiazuManager.Instance.获取家族成员年龄(consort.序号)}岁";
        后宫详情_位份显示.Text = $"位份:{返回后宫位份名称(consort.位份)}";
        后宫详情_魅力显示.Text = $"魅力值\r\n{consort.魅力}";
        后宫详情_亲密显示.Text = $"亲密度\r\n{consort.亲密}";
        后宫详情_位份调整选择框.Value = consort.位份;
    }

    void 后宫详情_调整妃位()
    {
        // The dropdown is built from ConsortRanks in order, so its index is the rank itself.
        var rank = 后宫详情_位份调整选择框.Value;
        // Holders are counted before the change: with a limit of 2, a count of 1 passes and a
        // count of 2 is refused.
        var holders = State.后宫列表.Count(other => other.位份 == rank);
        if (OpenConsort is not { } consort || Refuse.When(holders >= 获取妃位人数上限(rank), "此位份已达人数上限！"))
            return;

        consort.位份 = rank;
        后宫详情界面.Hide();
        UI.弹出提示("位份调整完成！");
    }

    void 后宫详情_赠礼() => TiShiManager.Instance.打开提示("您确定要向其赠送礼物吗？这将从国库花费688两，亲密度+1～3", 后宫详情_赠礼逻辑);

    void 后宫详情_赠礼逻辑()
    {
        if (OpenConsort is not { } consort
            || Refuse.When(consort.亲密 >= MaxIntimacy, "亲密度已达到上限！")
            || !Treasury.TryPaySilver(ConsortGiftCost))
        {
            return;
        }

        var gain = Dice.Between(1, 3);
        GrowCloser(consort, gain);
        UI.弹出提示($"赠礼完成！亲密度+{gain}");
        更新后宫详情界面UI();
    }

    void 后宫详情_逐出() => TiShiManager.Instance.打开提示("您确定要将其驱逐出宫吗？", 后宫详情_逐出逻辑);

    void 后宫详情_逐出逻辑()
    {
        if (OpenConsort is not { } consort)
            return;

        State.后宫列表.Remove(consort);
        // She must leave the clan as well, or the next 后妃更新逻辑 would find a living wife or
        // concubine there and enrol her again.
        Members.RemoveAll(member => member.序号 == consort.序号);
        后宫详情界面.Hide();
        UI.弹出提示("驱逐完成！");
    }

    /// <summary>
    /// Intimacy stops at the limit: 49,999 and a gain of 3 give 50,000.
    /// </summary>
    static void GrowCloser(后宫属性 consort, int gain) => consort.亲密 = Math.Min(consort.亲密.Plus(gain), MaxIntimacy);
}
