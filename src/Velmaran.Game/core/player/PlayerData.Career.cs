/*
 * Gives access to the player's office, noble title, learning levels and automatic study. Office
 * and title are each held as two numbers, a ladder (OfficeBranch or TitleBranch) and a place, with
 * separate setters, so a move to another ladder needs both written. The setters store what they
 * are given, without a range check.
 */
namespace Velmaran.Game;

// The player's office, title and studies.
partial class PlayerData
{
    public int 获取玩家官职体系() => Player.官职体系;
    public void 设置玩家官职体系(int 数值) => Player.官职体系 = 数值;

    public int 获取玩家官职序号() => Player.官职序号;
    public void 设置玩家官职序号(int 数值) => Player.官职序号 = 数值;

    public int 获取玩家可出巡次数() => Player.官职可出巡次数;
    public void 设置官职出巡次数(int 数值) => Player.官职可出巡次数 = 数值;

    public int 获取玩家爵位体系() => Player.爵位体系;
    public void 设置玩家爵位体系(int 数值) => Player.爵位体系 = 数值;

    public int 获取玩家爵位序号() => Player.爵位序号;
    public void 设置玩家爵位序号(int 数值) => Player.爵位序号 = 数值;

    public bool 获取玩家爵位性质() => Player.爵位世袭;
    public void 设置玩家爵位状态(bool 状态) => Player.爵位世袭 = 状态;

    public int 获取玩家文学造诣() => Player.文学造诣;
    public void 设置玩家文学造诣(int 数值) => Player.文学造诣 = 数值;

    public int 获取玩家武学造诣() => Player.武学造诣;
    public void 设置玩家武学造诣(int 数值) => Player.武学造诣 = 数值;

    public int 获取玩家学业点() => Player.学业点;
    public void 设置玩家学业点(int 数值) => Player.学业点 = 数值;

    public bool 获取玩家自动学习状态() => Player.自动学习状态;
    public void 设置玩家自动学习状态(bool 状态) => Player.自动学习状态 = 状态;

    public int 获取玩家自动学习路线() => Player.自动学习路线;
    public void 设置玩家自动学习路线(int 数值) => Player.自动学习路线 = 数值;

    public int 获取玩家自动学习天数() => Player.自动学习剩余天数;
    public void 增加玩家自动学习天数(int 数额) => Player.自动学习剩余天数 = Player.自动学习剩余天数.Plus(数额);
    /// <summary>
    /// Only the count changes: running out of days does not clear 自动学习状态 here.
    /// </summary>
    public void 扣除玩家自动学习天数(int 数额) => Player.自动学习剩余天数 = Player.自动学习剩余天数.Minus(数额);
}
