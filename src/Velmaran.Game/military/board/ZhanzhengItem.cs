namespace Velmaran.Game;

/// <summary>One cell of the board, and the army that stands in it.</summary>
public sealed partial class ZhanzhengItem(int id, int x, int y) : Pressable, INumbered
{
    public readonly int id = id;
    public readonly int x = x;
    public readonly int y = y;

    /// <summary>A <see cref="CellOwner"/>.</summary>
    public int 势力;

    /// <summary>The number of the army's kind, or 0.</summary>
    public int 兵种类型;

    public int 士气;
    public int 兵力;
    public int 行动力;

    int INumbered.Id => id;

    public void 打开方格详情界面()
    {
        if (Refuse.When(势力 != CellOwner.Own, "我方未占领此地！") || Refuse.When(兵力 <= 0, "我方此地无军队！"))
            return;
        ZhanzhengManager.Instance.点击序号 = id;
        ZhanzhengManager.Instance.控制方格详情界面显示(x, y);
    }

    protected override void Press() => 打开方格详情界面();
}
