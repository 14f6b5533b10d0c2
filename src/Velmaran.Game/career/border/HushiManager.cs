namespace Velmaran.Game;

/// <summary>The border market, where the warehouse's goods are traded at drifting prices.</summary>
public sealed partial class HushiManager : SceneObject<HushiManager>
{
    public List<互市属性> 互市列表 = [];

    public void 初始化数据()
    {
        互市列表.Clear();
        foreach (var good in BorderGoodTable.Rows)
            新增互市(good.Id, good.Name, Dice.Between(good.StartMin, good.StartMax));
    }

    public void 新增互市(int 序号, string 名称, int 当前价格) =>
        互市列表.Add(new 互市属性 { 序号 = 序号, 名称 = 名称, 当前价格 = 当前价格 });
}
