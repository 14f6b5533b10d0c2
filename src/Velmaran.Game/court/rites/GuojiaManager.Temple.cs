/*
 * Runs the state sacrifice, which trades silver for popular support, and shows the late emperors
 * kept in State.太庙列表. The sacrifice is confirmed in a prompt before 礼部操作_祭祀逻辑 pays and applies it.
 * The temple list passes a clicked row's position to the detail panel through UI.统一序号.
 */
namespace Velmaran.Game;

// The state sacrifice and the ancestral temple.
partial class GuojiaManager
{
    const int SacrificeCost = 30_000;

    /// <summary>A position in the temple, counted from 0: the ancestors have no ids.</summary>
    int 预操作太庙号;

    void 礼部操作_祭祀() => TiShiManager.Instance.打开提示("皇上确定要花费白银*30000两用于祭祀吗？\r\n【民心+1】", 礼部操作_祭祀逻辑);

    void 礼部操作_祭祀逻辑()
    {
        // Without the payment there is no gain, no message and no log entry.
        if (!Treasury.TryPaySilver(SacrificeCost))
            return;

        State.增加国家民心(1);
        UI.弹出提示("祭祀成功！");
        新增六部日志("臣遵旨！");
    }

    void 控制礼部太庙界面显示()
    {
        刷新礼部太庙列表();
        礼部_太庙界面.Show();
    }

    void 刷新礼部太庙列表()
    {
        销毁礼部太庙列表();
        // The position serves as the row's key and, plus one, as the generation: the entry at 0 is
        // shown as 第1代.
        foreach (var (position, emperor) in State.太庙列表.Index())
        {
            礼部_太庙列表父物体.Add(
                NoItem.Select(position, 控制礼部太庙详情界面显示),
                $"第{position + 1}代", emperor.姓名, $"{emperor.年龄}岁", emperor.年号, emperor.庙号);
        }
    }

    void 销毁礼部太庙列表() => 礼部_太庙列表父物体.Clear();

    void 控制礼部太庙详情界面显示()
    {
        预操作太庙号 = UI.统一序号;
        // A position outside the list fills in no labels instead of throwing.
        if (State.太庙列表.ElementAtOrDefault(预操作太庙号) is { } emperor)
        {
            礼部_太庙详情世系显示.Text = $"第{预操作太庙号 + 1}代皇帝";
            礼部_太庙详情姓名显示.Text = emperor.姓名;
            礼部_太庙详情年龄显示.Text = $"终年:{emperor.年龄}岁";
            礼部_太庙详情年号显示.Text = $"年号:{emperor.年号}";
            礼部_太庙详情庙号显示.Text = $"庙号:{emperor.庙号}";
            礼部_太庙详情谥号显示.Text = $"谥号\r\n{emperor.谥号}皇帝";
        }
        礼部_太庙详情界面.Show();
    }
}
