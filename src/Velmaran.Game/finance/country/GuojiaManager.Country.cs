/*
 * Fills and opens the panel of the state's figures. The player's standing picks one of four views,
 * which differ only in the two flags they hand to WriteCountry. That method writes the open
 * figures itself and passes the civil and the military ledger a formatter that either prints a
 * number or hides it.
 */
namespace Velmaran.Game;

// The state at a glance. How much of it the player may read depends on his standing.
partial class GuojiaManager
{
    public void 控制国家界面显示()
    {
        // The emperor is tested first, so his office doesn't matter. Among officials only grade 18
        // opens a ledger; a civil official of grade 17 sees both veiled.
        Action view = Player switch
        {
            { 身份序号: Status.Emperor } => 更新国家界面UI,
            { 官职序号: Grade.Highest, 官职体系: OfficeBranch.Civil } => 更新国家界面文官UI,
            { 官职序号: Grade.Highest, 官职体系: OfficeBranch.Military } => 更新国家界面武官UI,
            _ => 更新国家界面模糊UI,
        };
        view();
        国家界面.Show();
        if (!PlayerData.Instance.IsEmperor)
            UI.系统提示("您的身份不是皇帝，您无权查看大部分军政数据！\r\n正一品文官可以查看部分内政信息，正一品武官可以查看部分军事信息。");
    }

    /// <summary>
    /// Shows all figures without asking who the player is, so the caller must have settled that.
    /// </summary>
    public void 更新国家界面UI() => WriteCountry(civil: true, military: true);

    void 更新国家界面文官UI() => WriteCountry(civil: true, military: false);

    void 更新国家界面武官UI() => WriteCountry(civil: false, military: true);

    void 更新国家界面模糊UI() => WriteCountry(civil: false, military: false);

    void WriteCountry(bool civil, bool military)
    {
        WriteNames(State.返回国家国号(), State.返回国家年号());
        国力显示.Text = $"综合国力:{State.返回国家国力()}\r\n军事实力:{State.返回军事实力()} 经济实力:{State.返回经济实力()}";
        四值显示.Text = $"军心:{State.返回国家军心()} 民心:{State.返回国家民心()} 安定:{State.返回国家安定()} 清廉:{State.返回国家清廉()}";
        赋税显示.Text = $"【国家赋税】\r\n{返回赋税等级显示(State.返回国家税收等级())}";
        // Both ledgers are rewritten in every view, so numbers from a fuller earlier view cannot
        // stay on the labels.
        WriteCivilFigures(civil ? Plain : Veiled);
        WriteMilitaryFigures(military ? Plain : Veiled);
        更新内帑界面UI();

        static string Plain(long figure) => $"{figure}";
        // Takes the figure only to fit the delegate; each value is still fetched before it is
        // dropped.
        static string Veiled(long _) => "?";
    }

    void WriteCivilFigures(Func<long, string> show)
    {
        国库储备显示.Text =
            $"【国库储备】\r\n国库储钱\r\n{show(State.返回国家铜钱())}文\r\n国库储银\r\n{show(State.返回国家白银())}两\r\n"
            + $"国库储粮\r\n{show(State.返回国家粮食())}斤\r\n\r\n【国家预估耗费】\r\n(含京营及地方军总消耗)\r\n"
            + $"铜钱:{show(State.返回国家月耗铜钱())}文/月\r\n白银:{show(State.返回国家月耗白银())}两/月\r\n粮食:{show(State.返回国家日耗粮食())}斤/日";
        人口显示.Text = $"总人口\r\n{show(State.返回国家人口())}人";
    }

    void WriteMilitaryFigures(Func<long, string> show)
    {
        国家武库显示.Text =
            $"【军事方面】\r\n甲胄:{show(State.返回国家甲胄())}副\r\n战刀:{show(State.返回国家战刀())}把\r\n"
            + $"战弓:{show(State.返回国家战弓())}张\r\n战马:{show(State.返回国家战马())}匹\r\n战船:{show(State.返回国家战船())}艘\r\n"
            + $"火铳:{show(State.返回国家火铳())}杆\r\n火炮:{show(State.返回国家火炮())}门";
        兵力显示.Text =
            $"总兵力:{show(State.返回国家兵力())}人\r\n(地方军)\r\n步兵:{show(State.返回国家步兵())}人\r\n弓兵:{show(State.返回国家弓兵())}人\r\n"
            + $"骑兵:{show(State.返回国家骑兵())}人\r\n水军:{show(State.返回国家水兵())}人\r\n(京营)\r\n五军营:{show(State.返回国家五军营())}人\r\n"
            + $"三千营:{show(State.返回国家三千营())}人\r\n神机营:{show(State.返回国家神机营())}人";
    }
}
