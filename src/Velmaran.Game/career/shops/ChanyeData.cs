namespace Velmaran.Game;

/// <summary>Holds the player's shops and the copper that they have earned.</summary>
public sealed partial class ChanyeData : SceneObject<ChanyeData>
{
    public List<产业属性> 产业列表 = [];
    public long 产业待提取收益;

    public void 初始化数据()
    {
        产业列表.Clear();
        产业待提取收益 = 0;
    }

    public void 新增产业(int 序号, string 名称) => 产业列表.Add(new 产业属性 { 序号 = 序号, 名称 = 名称 });
}
