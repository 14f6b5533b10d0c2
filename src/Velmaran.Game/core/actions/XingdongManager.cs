namespace Velmaran.Game;

/// <summary>The everyday deeds on which the player spends the month's action points.</summary>
public sealed partial class XingdongManager : SceneObject<XingdongManager>
{
    public const int MonthlyPoints = 6;

    public int 行动点;
    public bool 本月可否问答;

    public void 初始化数据()
    {
        行动点 = MonthlyPoints;
        本月可否问答 = true;
    }
}
