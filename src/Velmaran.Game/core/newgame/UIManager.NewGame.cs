/*
 * Leads the player from the start screen, through creation or the list of saves, into a game.
 * Creation ends in 角色创建_进入, which resets the data and opens the save panel.
 */
namespace Velmaran.Game;

// The way from the start screen into a life.
partial class UIManager
{
    const string Tutorial =
        "我们在此做一些简单的介绍。\r\n本游戏默认每回合是以“天”计算，这个可以在系统界面调整，角色创建时玩家的选择将会决定初始属性及数值，玩家的健康值每月会降低10-15点，具体根据管家决定，健康值如果为0将会逝世，玩家游戏寿命上限为随机，玩家可以在集市用白银或铜钱购买各种商品，部分可以通过观看广告获得，每天每名家族成员（包括自己）会消耗粮食1斤，请确保家族存粮足够食用，此外，本游戏较多玩法主要是围绕“皇帝”身份开发，玩家可以在游戏内逐步发展，争取成为“皇帝”，体验更多玩法。";

    public void 新游戏()
    {
        // The dropdowns refresh the traits on a change, so the first text has to be written here.
        PlayerManager.Instance.更新身份介绍显示();
        角色创建界面.Show();
    }

    public void 继续游戏()
    {
        CunDangManager.Instance.刷新全部存档状态();
        继续游戏界面.Show();
    }

    public void 读档界面_返回() => 开始界面.Show();

    public void 角色创建_返回() => 开始界面.Show();

    public void 角色创建_进入()
    {
        // Tested before anything is reset, so a refusal leaves the present data untouched.
        if (Refuse.When(Names.IsBlank(角色创建_姓氏输入框.Text) || Names.IsBlank(角色创建_名称输入框.Text), "请您输入姓氏及名称！"))
            return;

        Scene.Instance.StartClean();
        PlayerManager.Instance.初始化全部数据();
        CunDangManager.Instance.控制存档界面显示();
    }

    public void 控制新手教程界面显示() => 新手教程界面.Show();

    public void 新手教程_开始()
    {
        新手教程界面.Hide();
        系统提示(Tutorial);
    }
}
