/*
 * Keeps the month's action points and builds the list of deeds that use them. Start fills the
 * option list and then turns it into table rows, so an option must be added before 生成行动选项列表 runs.
 * Deeds take their point through TrySpendPoint, which also refreshes the display.
 */
namespace Velmaran.Game;

/// <summary>The everyday deeds on which the player spends the month's action points.</summary>
public sealed partial class XingdongManager : SceneObject<XingdongManager>
{
    public const int MonthlyPoints = 6;

    public int 行动点;
    public bool 本月可否问答;

    readonly List<行动属性> 行动选项列表 = [];

    public void 初始化数据()
    {
        设置行动点(MonthlyPoints);
        本月可否问答 = true;
    }

    /// <summary>
    /// Changes the number alone; labels and pips catch up when 更新行动界面UI next runs.
    /// </summary>
    public void 设置行动点(int 数值) => 行动点 = 数值;

    public void 控制行动界面显示()
    {
        更新行动界面UI();
        行动界面.Show();
    }

    protected internal override void Start()
    {
        初始化行动数据();
        初始化问卷数据();
        生成行动选项列表();
        Scene.Instance.Forgetting += () => (预操作问答号, 知识问答答题计时) = (0, 0);
    }

    void 初始化行动数据()
    {
        新增选项("打杂", "获得铜钱40～60文(特性另算，概率存档)", 行动界面_打杂);
        新增选项("赈济", "获取名望值1～2点", 行动界面_赈济);
        新增选项("观赏戏曲", "提高心情值1～3点", 行动界面_观赏戏曲);
        新增选项("猜数字", "趣味玩法·大量奖励", 行动界面_猜数字);
        新增选项("知识问答", "趣味玩法·大量奖励", 行动界面_知识问答);
        新增选项("行善", "获取德行值1～3点", 行动界面_行善);
    }

    void 新增选项(string 名称, string 介绍, Action 方法) => 行动选项列表.Add(new(名称, 介绍, 方法));

    void 生成行动选项列表()
    {
        foreach (var option in 行动选项列表)
            行动列表父物体.Add(option.方法名, option.选项名称, $"效果介绍\r\n<color=blue>{option.选项介绍}</color>");
    }

    void 更新行动界面UI()
    {
        行动点显示.Text = $"行动点\r\n<size=80>{行动点}</size>";
        pointPips.Value = guessPips.Value = 行动点;
    }

    bool RefuseNoPoints() => Refuse.When(行动点 <= 0, "您的行动点不足！");

    /// <summary>
    /// False means that nothing was taken, and the caller must stop there. With 1 point left it
    /// goes to 0 and gives true; the next call refuses.
    /// </summary>
    bool TrySpendPoint()
    {
        if (RefuseNoPoints())
            return false;
        行动点--;
        更新行动界面UI();
        return true;
    }
}
