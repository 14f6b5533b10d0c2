/*
 * Moves the selected army by one cell. 方格移动 picks the step, which gives March an offset; March
 * checks the edge and the moves left, shifts the army and redraws.
 */
namespace Velmaran.Game;

// Moving the selected army.
partial class ZhanzhengManager
{
    /// <param name="序号">A <see cref="MarchOrder"/>.</param>
    public void 方格移动(int 序号)
    {
        Action? step = 序号 switch
        {
            MarchOrder.Forward => 前进行动逻辑,
            MarchOrder.Back => 后进行动逻辑,
            MarchOrder.Left => 左进行动逻辑,
            MarchOrder.Right => 右进行动逻辑,
            _ => null,
        };
        step?.Invoke();
    }

    void 前进行动逻辑() => March(0, -1, "不可前进，已达到边界！");

    void 后进行动逻辑() => March(0, 1, "不可后进，已达到边界！");

    void 左进行动逻辑() => March(-1, 0, "不可左进，已达到边界！");

    void 右进行动逻辑() => March(1, 0, "不可右进，已达到边界！");

    /// <summary>Marching up against another army, of either side, spends the move and gains nothing.</summary>
    void March(int dx, int dy, string atEdge)
    {
        if (cells.FindById(点击序号) is not { } from)
            return;

        // Forward from row 0 asks for y -1, which has no cell and gives 0.
        var to = 返回坐标系方格序号(from.x + dx, from.y + dy);
        if (Refuse.When(to == 0, atEdge) || Refuse.When(from.行动力 <= 0, "此军队行动力不足！"))
            return;

        // Spent before the copy, so cavalry with 2 moves arrives with 1.
        from.行动力--;
        if (获取方格兵力人数(to) <= 0)
        {
            设置方格数据(to, from.士气, from.兵种类型, from.兵力, from.行动力, CellOwner.Own);
            // Cleared only after the copy; the ground left behind stays ours.
            设置方格数据(from.id, 士气: 0, 兵种: 0, 兵力: 0, 行动力: 0, CellOwner.Own);
            关闭方格详情界面();
            UI.弹出提示("我军成功占领此地！");
        }

        更新战争界面UI();
        刷新棋盘颜色();
    }
}
