/*
 * Lists the officials and lets the emperor regrade, ennoble or dismiss the one he picks. Picking a
 * row stores its number in 预操作官员总览号, and each later step looks the official up again through
 * OpenOfficial and does nothing if he is gone. Changes go through State, after which the panel is
 * redrawn or closed.
 */
namespace Velmaran.Game;

// The list of all officials, and what the emperor does with one of them.
partial class GuojiaManager
{
    /// <summary>
    /// The lowest grades are written out here by hand, so they must be kept in step with MinGrade
    /// of the posts.
    /// </summary>
    const string MinGradesExplained =
        "您看到此提示时应该是在降低此人官品，但是由于此人任有京师官职或地方官职，官职皆有对应官品，您此次调整失败是因预调官品低于其官职最低品级。\r\n" +
        "内阁首席大学士不得低于从一品，六部尚书不得低于正二品，地方布政使不得低于从二品，地方按察使不得低于正三品，地方都指挥使不得低于正二品。";

    int 预操作官员总览号;

    官员属性? OpenOfficial => State.FindOfficial(预操作官员总览号);

    void 控制吏部官员总览界面显示()
    {
        刷新吏部官员总览列表();
        吏部_官员总览界面.Show();
    }

    void 刷新吏部官员总览列表()
    {
        // Rows are added one by one, so without this a second refresh would list everybody twice.
        销毁吏部官员总览列表();
        foreach (var official in State.官员列表)
            AddOfficialRow(吏部_官员总览列表父物体, official, 控制吏部官员总览详情界面显示);
    }

    void 销毁吏部官员总览列表() => 吏部_官员总览列表父物体.Clear();

    // A court of thousands fills this list each time it opens: the runtime keeps the strings of small numbers, which an
    // interpolation would build anew.
    static TableRow AddOfficialRow(Table table, 官员属性 official, Action handler) => table.Add(
        NoItem.Select(official.序号, handler),
        official.姓名,
        official.年龄.ToString(),
        GuanjueData.Instance.返回官职序号显示(official.官职品级),
        GuanjueData.Instance.返回NPC爵位序号显示(official.爵位等级),
        official.政治值.ToString(),
        official.军事值.ToString(),
        official.清廉值.ToString(),
        official.忠诚值.ToString());

    void 控制吏部官员总览详情界面显示()
    {
        预操作官员总览号 = UI.统一序号;
        if (OpenOfficial is not { } official)
            return;

        更新吏部官员总览详情界面UI(official);
        // The dropdown counts from 0 and grades from Grade.Lowest; were that 1, grade 17 would be
        // option 16.
        吏部_官员总览详情界面_官品选择框.Value = official.官职品级 - Grade.Lowest;
        吏部_官员总览详情界面_爵位选择框.Value = official.爵位等级;
        吏部_官员总览详情界面.Show();
    }

    void 更新吏部官员总览详情界面UI(官员属性 official)
    {
        officialSeal.Text = official.姓名;
        吏部_官员总览详情界面_姓名显示.Text = $"姓名:{official.姓名}";
        吏部_官员总览详情界面_年龄显示.Text = $"年龄:{official.年龄}岁";
        吏部_官员总览详情界面_官品显示.Text = $"官品:{GuanjueData.Instance.返回官职序号显示(official.官职品级)}";
        吏部_官员总览详情界面_爵位显示.Text = $"爵位:{GuanjueData.Instance.返回NPC爵位序号显示(official.爵位等级)}";
    }

    void 吏部官员总览详情_调整官品()
    {
        if (OpenOfficial is not { } official)
            return;

        var grade = 吏部_官员总览详情界面_官品选择框.Value + Grade.Lowest;
        if (Refuse.When(grade < State.获取官员官职品级下限(official.序号), "预调官品低于其官职品级！"))
        {
            UI.系统提示(MinGradesExplained);
            return;
        }

        State.设置官员官品(official.序号, grade);
        ReportAdjusted(official);
    }

    void 吏部官员总览详情_调整爵位()
    {
        if (OpenOfficial is not { } official)
            return;

        State.设置官员爵位(official.序号, 吏部_官员总览详情界面_爵位选择框.Value);
        ReportAdjusted(official);
    }

    void ReportAdjusted(官员属性 official)
    {
        UI.弹出提示("调整成功！");
        更新吏部官员总览详情界面UI(official);
    }

    void 吏部官员总览详情_罢免() => TiShiManager.Instance.打开提示("皇上，您确定要罢免此人吗？", 吏部官员总览详情_罢免逻辑);

    void 吏部官员总览详情_罢免逻辑()
    {
        // Runs after the confirmation, so the official is looked up anew. His own waiting
        // memorial, such as a resignation, blocks the dismissal; vacancy memorials carry 0 as
        // their official and do not.
        if (OpenOfficial is not { } official
            || Refuse.When(State.奏章列表.Exists(memorial => memorial.大臣序号 == official.序号), "内阁尚有其所奏奏章未批阅！"))
        {
            return;
        }

        // Removed before Hide, because hiding the panel rebuilds the list from State.
        State.RemoveOfficial(official.序号);
        UI.弹出提示("罢免成功！");
        吏部_官员总览详情界面.Hide();
    }
}
