namespace Velmaran.Game;

/// <summary>The border market, where the warehouse's goods are traded at drifting prices.</summary>
public sealed partial class HushiManager : SceneObject<HushiManager>
{
    const int Rise = 0;
    const int Hold = 2;

    public List<互市属性> 互市列表 = [];

    public void 初始化数据()
    {
        互市列表.Clear();
        foreach (var good in BorderGoodTable.Rows)
            新增互市(good.Id, good.Name, Dice.Between(good.StartMin, good.StartMax));
    }

    public void 新增互市(int 序号, string 名称, int 当前价格) =>
        互市列表.Add(new 互市属性 { 序号 = 序号, 名称 = 名称, 当前价格 = 当前价格 });

    public void 互市价格波动逻辑()
    {
        if (Today.日 is not (1 or 13 or 26))
            return;

        互市列表.ForEach(MovePrice);
        互市列表.ForEach(KeepInBand);
    }

    static void MovePrice(互市属性 good)
    {
        if (BorderGoodTable.Find(good.序号) is not { } row)
            return;

        var direction = Dice.Between(Rise, Hold);
        var step = Dice.Between(1, row.LargestStep);
        if (direction != Hold)
            (good.上次价格, good.当前价格) = (good.当前价格, good.当前价格 + (direction == Rise ? step : -step));
    }

    // The new price may lie one above the ceiling; it then stands until the next market day.
    static void KeepInBand(互市属性 good)
    {
        if (BorderGoodTable.Find(good.序号) is { } row && (good.当前价格 < row.Floor || good.当前价格 > row.Ceiling))
            good.当前价格 = Dice.Between(row.Floor, row.Ceiling + 1);
    }
}
