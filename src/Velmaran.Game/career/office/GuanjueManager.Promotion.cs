/*
 * Works out what the next grade or title demands and carries out the promotion. NextGradeTerms
 * supplies the four terms both to the check in 官职晋升 and to the display in ShowNextGrade, so the
 * two agree. Titles follow the merit ladder of the player's branch, and a player without one
 * receives the first at a fixed merit. Either promotion ends in 更新官爵界面UI, which redraws both
 * panels.
 */
namespace Velmaran.Game;

// Rising in grade and title. Points, mastery and merit are only demanded, never spent.
partial class GuanjueManager
{
    const int FirstTitleMerit = 200;
    const string AtHighestTitle = "您已达到最高爵位！";

    /// <summary>
    /// The ladder is indexed by the title already held: on the merit branch, title 1 needs 500 and
    /// title 2 needs 1000, while title 3 lies past the end and gives 0.
    /// </summary>
    public int MeritForNextTitle => HasTitle ? 返回爵位晋升所需功勋(Player.爵位序号) : FirstTitleMerit;

    static bool HasTitle => Player.爵位体系 != TitleBranch.None;

    /// <summary>
    /// A branch without a ladder has length zero, so a title in it counts as the highest and cannot
    /// rise.
    /// </summary>
    static bool HasHighestTitle => HasTitle && Player.爵位序号 >= CareerTables.MeritLadder(Player.爵位体系).Length;

    public int 获取官职晋升所需官职点(int 等级) => CareerTables.Of(等级).Points;

    public int 获取官职晋升主造诣(int 等级) => CanRiseFrom(等级) ? 等级 + 1 : 0;

    public int 获取官职晋升副造诣(int 等级) => CanRiseFrom(等级) ? Math.Max(0, 等级 - 2) : 0;

    /// <summary>In copper, whatever the name says.</summary>
    public int 获取官职晋升花费白银(int 等级) => CanRiseFrom(等级) ? 等级 * 300 - 100 : 0;

    public int 返回爵位晋升所需功勋(int 序号) => CareerTables.MeritLadder(Player.爵位体系).ElementAtOrDefault(序号);

    public void 控制官职晋升界面显示()
    {
        更新官爵界面UI();
        官职晋升界面.Show();
    }

    public void 控制爵位晋升界面显示()
    {
        更新官爵界面UI();
        爵位晋升界面.Show();
    }

    public void 官职晋升()
    {
        // At the highest grade the terms are all zero, so without this refusal the rise would be
        // free and go past the top.
        if (Refuse.When(Player.官职序号 >= Grade.Highest, "您已达到最高官职品级！") || Service.Current is not { } service)
            return;

        var (points, main, second, cost) = NextGradeTerms();
        // The checks stop at the first failure and payment comes last, so copper is spent only
        // when points and both masteries suffice.
        if (RefuseBelow(service.Points, points, "") || RefuseBelow(service.Main, main, "阶") || RefuseBelow(service.Second, second, "阶")
            || !Purse.TryPayCopper(cost, $"您的铜钱不足{cost}文！"))
        {
            return;
        }

        Player.官职序号++;
        UI.弹出提示("官职晋升成功！");
        更新官爵界面UI();

        static bool RefuseBelow(Service.Value value, int needed, string unit) =>
            Refuse.When(value.Read() < needed, $"{value.Name}不足{needed}{unit}！");
    }

    public void 爵位晋升()
    {
        // Must precede the merit check: at the end of the ladder the merit needed is 0, which
        // would let the title rise beyond it.
        if (Refuse.When(HasHighestTitle, AtHighestTitle)
            || Refuse.When(Player.功勋值 < MeritForNextTitle, $"您的功勋值未达到{MeritForNextTitle}！"))
        {
            return;
        }

        UI.弹出提示("恭喜您，爵位晋升成功！");
        if (HasTitle)
        {
            // Raised before the record is written, so that the record names the new title.
            Player.爵位序号++;
            Record($"爵位晋为【{Office.返回爵位序号显示(Player.爵位序号)}】！");
        }
        else
        {
            (Player.爵位体系, Player.爵位序号, Player.爵位世袭) = (TitleBranch.Merit, MeritTitle.Earl, false);
            Record($"获封爵位【{Office.返回爵位序号显示(Player.爵位序号)}】！");
            EventManager.Instance.触发事件1();
        }
        更新官爵界面UI();
    }

    static bool CanRiseFrom(int grade) => grade is >= Grade.Lowest and < Grade.Highest;

    (int Points, int Main, int Second, int Cost) NextGradeTerms()
    {
        var grade = Player.官职序号;
        // Leaving grade 5 takes 300 points, main mastery 6, second mastery 3 and 5 * 300 - 100 =
        // 1400 copper.
        return (获取官职晋升所需官职点(grade), 获取官职晋升主造诣(grade), 获取官职晋升副造诣(grade), 获取官职晋升花费白银(grade));
    }

    void ShowNextGrade()
    {
        if (Service.Current is not { } service)
            return;

        var (points, main, second, cost) = NextGradeTerms();
        gradeHeld.Text = $"现任{Office.返回官职序号显示(Player.官职序号)}{service.Name}";
        有官职_官职晋升条件显示.Text = CanRiseFrom(Player.官职序号)
            ? $"升级到下一品级所需条件\r\n官职点*{points} 主造诣*{main}{(second > 0 ? $" 副造诣*{second}" : "")} 花费铜钱*{cost}文"
            : "您的官职品级已达到最高！";
        pointsNeeded.Show(service.Points.Name, service.Points.Read(), points);
        mainNeeded.Show(service.Main.Name, service.Main.Read(), main);
        secondNeeded.Show(service.Second.Name, service.Second.Read(), second);
        copperNeeded.Show("铜钱", Player.铜钱, cost);
    }

    void ShowNextTitle()
    {
        titleHeld.Text = HasTitle ? $"现为{Office.返回爵位序号显示(Player.爵位序号)}（{Office.返回爵位性质显示()}）" : "尚无爵位";
        爵位晋升详情.Text =
            !HasTitle ? $"您的功勋值达到{FirstTitleMerit}点后可点击晋升！"
            : HasHighestTitle ? AtHighestTitle
            : $"晋升至【{Office.返回爵位序号显示(Player.爵位序号 + 1)}】条件:\r\n所需功勋值:{MeritForNextTitle}";
        meritNeeded.Show("功勋值", Player.功勋值, MeritForNextTitle);
    }
}
