namespace Velmaran.Game;

/// <summary>The clan's daily life and its screens.</summary>
public sealed partial class JiazuManager : SceneObject<JiazuManager>
{
    public const int MonthlyPoints = 10;

    /// <summary>What is left this month for dealings with the members.</summary>
    public int 操作点;

    public void 初始化数据() => 操作点 = MonthlyPoints;

    public void 设置操作点(int 数值) => 操作点 = 数值;

    public void 控制家族界面显示()
    {
        JiazuData.Instance.设置家族额外声望(获取家族声望计算公式());
        CopyOwnPrestige();
        更新家族界面UI();
        刷新家族列表();
        家族界面.Show();
    }

    /// <summary>Rewrites the texts of the clan screen and of the estate's panels.</summary>
    public void 更新家族界面UI()
    {
        clanSeal.Text = PlayerData.Instance.获取玩家姓氏();
        家族_信息显示.Text = $"家族人口:{获取家族成员存活人数()}人\r\n家族总声望:{JiazuData.Instance.获取家族总声望()}\r\n" +
            $"<size=20>家族基础声望:{Clan.家族基础声望}  家族附加声望:{Clan.家族额外声望}</size>";
        WriteAssets();
        WriteHouse();
        WriteFarmland();
        WriteSteward();
    }

    public void 刷新家族列表()
    {
        销毁家族列表();
        foreach (var member in Members.Where(PassesFilter))
        {
            家族列表父物体.Add(
                NoItem.Select(member.序号, 打开家族成员详情界面),
                member.姓名, $"{member.年龄}", $"{member.健康值}", 返回家族成员关系(member.关系序号), StateOf(member));
        }
    }

    public void 控制家族事项界面显示()
    {
        更新家族界面UI();
        家族_事项界面.Show();
    }

    public void 隐藏逝世成员()
    {
        Members.RemoveAll(member => member.IsChild && !member.IsAlive);
        刷新家族列表();
        UI.弹出提示("隐藏完成！");
    }

    void 销毁家族列表() => 家族列表父物体.Clear();

    bool PassesFilter(家族属性 member) => 关系列表筛选框.Value switch
    {
        1 => member.IsParent,
        2 => member.IsSpouse,
        3 => member.IsChild,
        _ => true,
    };

    static string StateOf(家族属性 member) =>
        !member.IsAlive ? "<color=grey>逝世</color>" : member.健康值 <= 0 ? "<color=red>重疾</color>" : "在世";

    /// <summary>News that must not be missed goes into the log and into a text box.</summary>
    static void Report(string news)
    {
        UI.新增日志(news);
        UI.系统提示(news);
    }

    /// <summary>Reports a change that has been made, and shows it.</summary>
    void Announce(string success)
    {
        UI.弹出提示(success);
        更新家族界面UI();
    }
}
