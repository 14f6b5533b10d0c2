/*
 * Handles entry into office, the audience with the emperor, resignation and the main career panel.
 * A direct appointment comes through Appoint and an exam through Pass, and both end in
 * EnterOffice, while resignation, dismissal and accession leave by LeaveOffice. These two methods
 * set station, branch and grade together, and the rest of the class relies on the three agreeing.
 * Steps that change what the panel shows call 更新官爵界面UI to redraw it.
 */
namespace Velmaran.Game;

/// <summary>The player's career, from entering office to leaving it for private life or for the throne.</summary>
public sealed partial class GuanjueManager : SceneObject<GuanjueManager>
{
    const int EntryMastery = 2;
    const int EntryFame = 10;
    const int EntryFee = 300;
    const int AudienceGrade = 12;

    static GuanjueData Office => GuanjueData.Instance;

    static bool IsCommoner => Player.身份序号 == Status.Commoner;

    /// <summary>Gives up office, title and the tasks in hand for another station in life.</summary>
    public static void LeaveOffice(int status)
    {
        (Player.身份序号, Player.官职体系, Player.官职序号) = (status, OfficeBranch.None, Grade.None);
        (Player.爵位体系, Player.爵位序号) = (TitleBranch.None, MeritTitle.None);
        // The next office then starts without the old one's backlog.
        Office.待做任务 = 0;
    }

    public void 控制官爵界面显示()
    {
        if (Refuse.When(PlayerData.Instance.IsEmperor, "您已是皇帝，无需打开此界面！"))
            return;

        // The branch alone picks the body, and the next line negates it, so exactly one of the two
        // is visible.
        有官职界面.Visible = Player.官职体系 != OfficeBranch.None;
        无官职界面.Visible = !有官职界面.Visible;
        更新官爵界面UI();
        官爵界面.Show();
    }

    public void 更新官爵界面UI()
    {
        serviceSeal.Text = Office.返回官职体系显示();
        gradeStairs.Reached = Player.官职序号;
        有官职_任职年份显示.Text = $"任职资历\r\n{Player.官职上任年数}年";
        有官职_信息显示.Text =
            $"我的官职:【{Office.返回官职体系显示()}】{Office.返回官职序号显示(Player.官职序号)}\r\n" +
            $"我的爵位:【{Office.返回爵位体系显示()}】{Office.返回爵位序号显示(Player.爵位序号)}\r\n" +
            $"爵位性质:【{Office.返回爵位性质显示()}】\r\n" +
            $"我的政绩值:{Player.政绩值}\r\n我的军功值:{Player.军功值}\r\n我的功勋值:{Player.功勋值}";
        有官职_代处理显示.Text = $"代处理权限:{(Office.代处理权限 ? "已拥有" : "未拥有")}\r\n代处理状态:{(Office.代处理状态 ? "已开启" : "未开启")}";
        // The promotion panels are refreshed along with the main one, so a rise in either shows at
        // once in both.
        ShowNextTitle();
        ShowNextGrade();
    }

    public void 无官职任职_文官() => AskToServe(Service.Civil, 无官职任职_文官逻辑);

    public void 无官职任职_武官() => AskToServe(Service.Military, 无官职任职_武官逻辑);

    public void 无官职任职_文官逻辑() => Appoint(Service.Civil);

    public void 无官职任职_武官逻辑() => Appoint(Service.Military);

    public void 官爵_辞官() => TiShiManager.Instance.打开提示("您确定要这么做吗？\r\n您的官职及爵位以及政绩值和军功值都将被清空。", 官爵_辞官逻辑);

    public void 官爵_辞官逻辑()
    {
        if (Player.身份序号 != Status.Official)
            return;

        LeaveOffice(Status.Commoner);
        (Player.军功值, Player.政绩值, Player.官职上任年数) = (0, 0, 0);
        Office.代处理状态 = false;
        官爵界面.Hide();
        UI.弹出提示("您辞去了官职及爵位！");
        Record("辞去了官职及爵位！");
    }

    public void 面圣()
    {
        // The grade is tested first, so a low official hears about the grade even when no audience
        // is left.
        if (Refuse.When(Player.官职序号 < AudienceGrade, "您的官职品级未达到正四品！") || Refuse.When(Player.可面圣次数 <= 0, "您每年仅可面圣一次！"))
            return;

        // Set to zero rather than lowered by one, so a single audience uses up whatever count was
        // left.
        Player.可面圣次数 = 0;
        UI.弹出提示("面圣完成！");
        var praise = Dice.Between(50, 100);
        if (Service.Current is { } service)
            UI.系统提示($"皇帝对您进行了表彰，{service.Award(praise)}");
        // The coin is tossed only for an officer's son, and the silver comes on top of the office
        // points.
        if (Player.父亲身世 == Father.Officer && Dice.OneIn(2))
        {
            var silver = Dice.Between(5, 10);
            PlayerData.Instance.增加玩家白银(silver);
            UI.新增日志($"皇帝念您是功臣之后，赏赐了您！白银+{silver}");
        }
        更新官爵界面UI();
    }

    /// <summary>
    /// The deed follows the name with nothing between them, so it must read as the rest of a
    /// sentence.
    /// </summary>
    static void Record(string deed) => JiluManager.Instance.新增记录(Player.姓名 + deed);

    static void AskToServe(Service service, Action appoint) => TiShiManager.Instance.打开提示(
        $"您确定要选择{service.Name}吗？\r\n条件:{service.Main.Name}·{EntryMastery}阶 名望值*{EntryFame} 花费铜钱*{EntryFee}文", appoint);

    void Appoint(Service service)
    {
        // The checks stop at the first failure, with the fee last, so a refused candidate pays
        // nothing. A player who is not a commoner is turned away without a message.
        if (!IsCommoner
            || Refuse.When(service.Main.Read() < EntryMastery, $"您的{service.Main.Name}未达到{EntryMastery}阶！")
            || Refuse.When(Player.名望值 < EntryFame, $"您的名望值不足{EntryFame}点！")
            || !Purse.TryPayCopper(EntryFee, $"您的铜钱不足{EntryFee}文！"))
        {
            return;
        }

        UI.弹出提示($"您成功任【从九品】{service.Name}！");
        EnterOffice(service, Grade.Lowest, $"成为了【从九品】{service.Name}！");
    }

    void EnterOffice(Service service, int grade, string deed)
    {
        (Player.身份序号, Player.官职体系, Player.官职序号) = (Status.Official, service.Branch, grade);
        // Opened only after the branch is set, since that decides which body the panel shows.
        控制官爵界面显示();
        Record(deed);
    }
}
