/*
 * Pays the monthly salary and the yearly merit. Each method tests the date itself and returns at
 * once on other days, so the caller need not know when they are due.
 */
namespace Velmaran.Game;

// What the court gives an official: copper every month, merit every year.
partial class GuanjueManager
{
    const int PayPerYearServed = 200;
    const double ClerksSonBonus = 0.15;
    const int BackgroundMerit = 3;

    public void 发放俸禄()
    {
        // A title alone earns nothing: without an office the method ends before the title's pay is
        // looked up.
        if (!Today.IsMonthStart || Player.官职体系 == OfficeBranch.None)
            return;

        // The cast makes the sum a long. Ten years served add 2000 copper.
        var officePay = Office.Salaries.OfGrade(Player.官职序号) + (long)PayPerYearServed * Player.官职上任年数;
        // The bonus counts the years served but not the title's pay, and drops fractions: 1010
        // copper earn 151 more.
        if (Player.父亲身世 == Father.Clerk)
            officePay += (int)(officePay * ClerksSonBonus);
        var titlePay = Player.爵位体系 switch
        {
            TitleBranch.Royal => Office.Salaries.OfRoyalTitle(Player.爵位序号),
            TitleBranch.Merit => Office.Salaries.OfMeritTitle(Player.爵位序号),
            _ => 0,
        };

        var total = officePay + titlePay;
        PlayerData.Instance.增加玩家铜钱(total);
        UI.新增日志($"您的官爵俸禄已发放！\r\n官职俸禄(铜钱):{officePay}文\r\n爵位俸禄(铜钱):{titlePay}文\r\n最终收入(铜钱):{total}文");
        SoundManager.Instance.播放收入音效();
    }

    public void 官职功勋奖励逻辑()
    {
        if (!Today.IsNewYear || !HasGrade)
            return;

        var merit = Dice.Between(Player.官职序号 + 10, Player.官职序号 + 15);
        PlayerData.Instance.增加玩家功勋值(merit);
        UI.新增日志($"您在过去一年的表现良好，功勋值+{merit}！");
        // The two backgrounds add up, so a player with both gains 6 more merit.
        if (Player.祖父身世 == Grandfather.Veteran)
            PlayerData.Instance.增加玩家功勋值(BackgroundMerit);
        if (Player.理想身世 == Ideal.Scholar)
            PlayerData.Instance.增加玩家功勋值(BackgroundMerit);
    }
}
