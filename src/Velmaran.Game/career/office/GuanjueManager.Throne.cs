/*
 * Lets an official at the top of grade and title stake silver on the throne. Once the conditions
 * hold and the silver is paid, a single draw leads either to FoundDynasty or to DieInTheAttempt.
 */
namespace Velmaran.Game;

// The last step of a career.
partial class GuanjueManager
{
    const int CoupSilver = 1888;
    const int CapturedGrain = 98_000_000;

    public void 官爵界面_自立() => TiShiManager.Instance.打开提示(
        $"您确定要自立吗？\r\n自立条件:官职品级达到【正一品】 爵位达到【公爵】 花费白银*{CoupSilver}两\r\n<color=red>注:有1%的概率自立失败并死亡！</color>",
        官爵界面_自立逻辑);

    public void 官爵界面_自立逻辑()
    {
        // The silver comes last, so a player who lacks the grade or title keeps it.
        if (Refuse.When(Player.官职序号 < Grade.Highest, "您的官职品级未达到【正一品】！")
            || Refuse.When(Player.爵位序号 < MeritTitle.Duke, "您的爵位未达到【公爵】！")
            || !Purse.TryPaySilver(CoupSilver))
        {
            return;
        }

        官爵界面.Hide();
        // Only a draw of 100 loses.
        if (Dice.Between(0, 100) < 100)
            FoundDynasty();
        else
            DieInTheAttempt();
    }

    static void FoundDynasty()
    {
        Clan.房屋等级 = HouseLevel.Palace;
        // Besides setting the new station, this strips the grade, title and waiting tasks of the
        // old career.
        LeaveOffice(Status.Emperor);
        UI.系统提示("恭喜您成功自立，现在您取得了天下！请前往礼部拟定国号及年号！\r\n请您认真的治理您的国家，国家灭亡后您将无法继承与复活，国家灭亡触发条件可在国家界面的帮助内容里查看，请您悉知!");
        UI.弹出提示("自立成功！");
        State.增加国库粮食(CapturedGrain);
        GuojiaManager.Instance.玩家自立系统补充官员逻辑();

        // The deed is still dated in the era that it ends.
        Record("兵变成功，登上帝位！");
        State.Country.年号 = "新纪";
        Today.纪年 = 1;
    }

    static void DieInTheAttempt()
    {
        Player.健康值 = 0;
        OverManager.Instance.打开逝世界面();
        UI.弹出提示("自立失败！");
    }
}
