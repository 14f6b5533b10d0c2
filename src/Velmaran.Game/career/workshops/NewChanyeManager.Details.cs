/*
 * Shows one workshop and lets the player raise its level, hire workers for copper or take them
 * from the labour pool. 预操作产业号 holds the id of the workshop on screen, and Chosen looks it up
 * afresh for each action. Each action first opens a prompt, and the method behind the prompt tests
 * the limits again before it pays and changes anything.
 */
namespace Velmaran.Game;

// One workshop: its level and its workers.
partial class NewChanyeManager
{
    const int WorkersPerLevel = 5;
    /// <summary>
    /// Five levels of five workers make 25, the number that RefuseMostWorkers names in its message.
    /// </summary>
    const int MostWorkers = TopLevel * WorkersPerLevel;

    int 预操作产业号;

    /// <summary>
    /// Null when the id is 0 or matches no workshop; the methods that use it then do nothing.
    /// </summary>
    新产业属性? Chosen => 新产业列表.FindById(预操作产业号);

    void 控制产业详情界面显示()
    {
        预操作产业号 = UI.统一序号;
        更新产业详情界面UI();
        产业详情界面.Show();
    }

    void 更新产业详情界面UI()
    {
        if (Chosen is not { } workshop)
            return;

        产业详情_名称显示.Text = 返回产业类型(workshop.类型);
        产业详情_等级显示.Text = $"等级:{workshop.等级}";
        产业详情_雇工显示.Text = $"雇工:{workshop.Workers}人";
        产业详情_月产显示.Text = $"月收益:{获取产业日产(workshop.序号)}";
        upgradeNote.Text = workshop.等级 < TopLevel ? $"白银{获取产业升级费用()}两，雇工上限增加{WorkersPerLevel}人" : "已升至满级";
        hireNote.Text = $"铜钱{返回雇工价格()}文，本级最多{获取产业雇工上限(workshop.等级)}人";
        refillNote.Text = $"免费，人力资源池现有{PlayerData.Instance.获取玩家人力资源池()}人";
    }

    void 产业_提升等级()
    {
        if (Chosen is { } workshop && !RefuseTopLevel(workshop))
            TiShiManager.Instance.打开提示($"您确定要升级产业吗？升级可以提高产业雇工上限,此次升级需花费白银*{获取产业升级费用()}两！", 产业_提升升级逻辑);
    }

    void 产业_提升升级逻辑()
    {
        var cost = 获取产业升级费用();
        // The conditions stop at the first that holds, so silver is taken only once the workshop
        // is found and is below the top level.
        if (Chosen is not { } workshop || RefuseTopLevel(workshop) || !Purse.TryPaySilver(cost))
            return;

        workshop.等级++;
        UI.弹出提示("升级成功！");
        更新产业详情界面UI();
    }

    void 雇佣产业雇工()
    {
        if (Chosen is { } workshop && !RefuseMostWorkers(workshop))
            TiShiManager.Instance.打开提示($"您确定要雇佣一名工人吗？雇工可以提高产业收益，这将花费铜钱*{返回雇工价格()}文！", 雇佣产业雇工逻辑);
    }

    /// <summary>
    /// The limit of the present level is tested here through RefuseNoVacancy, whereas the step
    /// before the prompt tests only the overall limit of 25.
    /// </summary>
    void 雇佣产业雇工逻辑()
    {
        var price = 返回雇工价格();
        if (Chosen is not { } workshop || RefuseNoVacancy(workshop) || !Purse.TryPayCopper(price))
            return;

        增加产业雇工(workshop.序号, 1);
        UI.弹出提示("雇佣成功！");
        更新产业详情界面UI();
    }

    void 补充产业人力资源池() => TiShiManager.Instance.打开提示("您确定要从人力资源池补充雇工吗？", 补充产业人力资源池逻辑);

    void 补充产业人力资源池逻辑()
    {
        if (Refuse.When(PlayerData.Instance.获取玩家人力资源池() <= 0, "人力资源池雇工不足！") || Chosen is not { } workshop || RefuseNoVacancy(workshop))
            return;

        PlayerData.Instance.扣除玩家人力资源池(1);
        // Counted apart from hired workers: it adds to output and fills a place, but leaves the
        // price of the next hire unchanged.
        workshop.免费雇工++;
        UI.弹出提示("雇工补充完成！");
        更新产业详情界面UI();
        // The main panel shows the size of the pool too, so it is rewritten along with the
        // details.
        更新产业界面UI();
    }

    static bool RefuseTopLevel(新产业属性 workshop) => Refuse.When(workshop.等级 >= TopLevel, "产业等级最高为5级！");

    static bool RefuseMostWorkers(新产业属性 workshop) => Refuse.When(workshop.Workers >= MostWorkers, "每产业雇工最多25人！");

    static bool RefuseNoVacancy(新产业属性 workshop)
    {
        var cap = 获取产业雇工上限(workshop.等级);
        // The overall limit goes first, so a full workshop at level 5 gets the message about 25
        // workers, and one at level 2 with 10 workers gets the one about its level.
        return RefuseMostWorkers(workshop) || Refuse.When(workshop.Workers >= cap, $"当前等级雇工上限为{cap}人！");
    }

    /// <summary>
    /// Level 3 allows 15 workers. A level outside 1 to 5 allows none, so RefuseNoVacancy then turns
    /// every worker away.
    /// </summary>
    static int 获取产业雇工上限(int 等级) => 等级 is >= 1 and <= TopLevel ? 等级 * WorkersPerLevel : 0;

    /// <summary>
    /// An upgrade costs the same as opening a workshop: with levels 5 and 2 it takes 5 + 2 + 1 = 8
    /// silver.
    /// </summary>
    int 获取产业升级费用() => 获取产业开办费用();

    int 获取招募雇工人数() => 新产业列表.Sum(workshop => workshop.招募雇工);

    /// <summary>Every hire, in whichever workshop, makes the next one dearer.</summary>
    int 返回雇工价格()
    {
        var hired = 获取招募雇工人数();
        // With no hires the price is 10 copper, after one it is 5 + 25 + 10 = 40, and after two 20
        // + 50 + 10 = 80.
        return 5 * hired * hired + 25 * hired + 10;
    }

    void 增加产业雇工(int 产业号, int 员工) => 新产业列表.FindById(产业号)?.招募雇工 += 员工;
}
