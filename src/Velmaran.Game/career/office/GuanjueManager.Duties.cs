/*
 * Moves the count in Office.待做任务 up and down. 官职任务发放逻辑 adds to it at the start of a month, 官职任务处理
 * takes off one by hand, and 任务自动处理逻辑 clears it while delegation is on. 官职任务积压触发逻辑 then punishes a
 * backlog that has grown too long. Points go through Service.Current, so they reach the civil or
 * the military value without a case for each.
 */
namespace Velmaran.Game;

// An official's tasks: they come every month, and are worked off, handed to a deputy or left to pile up.
partial class GuanjueManager
{
    const int ToleratedBacklog = 10;
    const int DismissalBacklog = 20;
    const int DelegationGrade = 16;

    static bool HasGrade => Player.官职序号 > Grade.None;

    /// <summary>What a task or a fruitful tour earns.</summary>
    static int DutyPoints => HasGrade ? Player.官职序号 + 4 : 0;

    public void 控制官职职权界面显示()
    {
        ShowTasks();
        ShowTours();
        官职职权界面.Show();
    }

    public void 官职任务发放逻辑()
    {
        if (!Today.IsMonthStart || !HasGrade)
            return;

        var tasks = Dice.Between(1, 3);
        Office.待做任务 = Office.待做任务.Plus(tasks);
        UI.新增日志($"禀报大人，您接到了新任务{tasks}件，请及时处理！\r\n【可在官爵-官职职权界面处理】");
    }

    public void 官职任务处理()
    {
        if (Refuse.When(Office.待做任务 <= 0, "您没有任务需要处理！"))
            return;

        Office.待做任务--;
        if (Dice.OneIn(5))
        {
            var copper = Dice.Between(10, 20);
            PlayerData.Instance.增加玩家铜钱(copper);
            UI.系统提示($"您在处理任务时捡到了一个钱袋子...铜钱+{copper}");
        }
        if (Service.Current is { } service)
        {
            // A task earns the grade plus four: 5 points at grade 1, 22 at grade 18.
            UI.弹出提示($"任务处理完成！{service.Award(DutyPoints)}");
            if (Player.父亲身世 == Father.Clerk)
                service.AddPoints(1);
        }
        ShowTasks();
    }

    public void 官职任务积压触发逻辑()
    {
        // Ten waiting tasks cost nothing, 11 to 20 cost a point at each call, and 21 cost a point
        // and then the office.
        if (Office.待做任务 <= ToleratedBacklog || !HasGrade)
            return;

        if (Service.Current is { } service)
        {
            service.AddPoints(-1);
            UI.新增日志($"大人，您积压任务过多，{service.Points.Name}持续降低，请及时处理。");
        }
        // Comes after the point is taken, because Dismiss gives up the office that the point is
        // charged to.
        if (Office.待做任务 > DismissalBacklog)
            Dismiss();
    }

    public void 开关代处理任务()
    {
        if (Refuse.When(Player.官职序号 < DelegationGrade, "您的官职品级低于正二品！"))
            return;

        var question =
            !Office.代处理权限 ? "您的官职品级已达到要求，可在观看广告后获得任务代处理权限，系统会自动帮您处理任务。\r\n【仅本存档有效】"
            : Office.代处理状态 ? "您确定要关闭任务代处理吗？\r\n"
            : "您确定要开启任务代处理吗？\r\n";
        TiShiManager.Instance.打开提示(question, 开关代处理任务逻辑);
    }

    public void 开关代处理任务逻辑()
    {
        // Without the permission, confirming only requests the reward and returns, so delegation
        // stays as it was.
        if (!Office.代处理权限)
        {
            RewardManager.Instance.SetID(Reward.Delegation);
            return;
        }

        Office.代处理状态 = !Office.代处理状态;
        UI.弹出提示(Office.代处理状态 ? "您成功开启任务代处理！" : "您成功关闭任务代处理！");
        更新官爵界面UI();
    }

    public void 任务自动处理逻辑()
    {
        if (!Office.代处理状态 || Office.待做任务 < 1)
            return;

        // Multiplied as long and clamped, so a huge backlog yields int.MaxValue rather than a
        // negative sum. Three tasks at grade 16 give 3 * 20 = 60.
        var points = int.CreateSaturating((long)Office.待做任务 * DutyPoints);
        Office.待做任务 = 0;
        if (Service.Current is { } service)
            UI.新增日志($"系统已自动帮您处理所有任务！{service.Award(points)}");
    }

    // Unlike a resignation, this leaves the points and the years served.
    static void Dismiss()
    {
        // Empties the backlog too, so the next check finds nothing to punish.
        LeaveOffice(Status.Commoner);
        // Only the switch is turned off. The permission stays, so delegation can be turned on
        // again in a later office of sufficient grade.
        Office.代处理状态 = false;
        UI.新增日志("大人，您积压任务极多，已被朝廷罢免。");
        UI.弹出提示("您被免去官职及爵位！");
        Record("被免去官职及爵位！");
    }

    void ShowTasks()
    {
        官职职权_待做任务显示.Text = $"待做任务:{Office.待做任务}件";
        taskTerms.Text = $"每件可得官职点{DutyPoints}点。\r\n积压超过{ToleratedBacklog}件，官职点每日降低；\r\n超过{DismissalBacklog}件，将被朝廷罢免。";
    }
}
