namespace Velmaran.Game;

/// <summary>The clan's daily life and its screens.</summary>
public sealed partial class JiazuManager : SceneObject<JiazuManager>
{
    public const int MonthlyPoints = 10;

    /// <summary>What is left this month for dealings with the members.</summary>
    public int 操作点;

    public void 初始化数据() => 操作点 = MonthlyPoints;

    public void 设置操作点(int 数值) => 操作点 = 数值;
}
