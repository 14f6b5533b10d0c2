namespace Velmaran.Game;

/// <summary>The player's workshops and the family warehouse that they fill.</summary>
public sealed partial class NewChanyeManager : SceneObject<NewChanyeManager>
{
    public List<新产业属性> 新产业列表 = [];
    public List<新产业仓库属性> 仓库列表 = [];
    public int 产业序号基数;
    public bool 产业货仓护卫状况;

    /// <summary>The month's income while it is being settled; 0 at all other times.</summary>
    public int 产业待结收益;

    public 新产业仓库属性 Warehouse => 仓库列表[0];

    public void 初始化数据()
    {
        新产业列表.Clear();
        仓库列表.Clear();
        仓库列表.Add(new 新产业仓库属性());
        产业序号基数 = 1;
        产业货仓护卫状况 = false;
        产业待结收益 = 0;
    }
}
