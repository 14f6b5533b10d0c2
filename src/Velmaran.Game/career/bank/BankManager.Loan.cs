/*
 * Runs the single loan of copper against the clan's farmland, with its state in BankData.Loan.
 * Borrowing moves land from the clan into pledge and pays out copper; full repayment brings the
 * land back, while running out of days forfeits it. Both endings go through CloseLoan. Borrowing
 * and repaying each ask first and test their conditions again in the method that acts.
 */
namespace Velmaran.Game;

// The one loan, against the clan's idle farmland.
partial class BankManager
{
    const float LentShare = 0.4f;
    /// <summary>
    /// Also written out as 12% in the panel's note and in the borrowing prompt, which have to
    /// change with it.
    /// </summary>
    const double MonthlyInterest = 0.12;
    const int LoanDays = 120;

    Int128 OfferedLand => 借款_抵押农田输入框.Amount;

    Int128 Repayment => 借款_还款输入框.Amount;

    /// <summary>
    /// Each call uses up one day; the 120th after borrowing brings the count to 0 and closes the
    /// loan. Interest joins the debt and bears interest itself: 10000 becomes 11200, then 12544 a
    /// month later.
    /// </summary>
    public void 借款后续判断()
    {
        if (Bank.返回借款数额() <= 0)
            return;

        Bank.设置借款剩余天数(Bank.返回借款剩余天数() - 1);
        if (Today.IsMonthStart)
            Bank.增加借款总额((long)(Bank.返回借款数额() * MonthlyInterest));
        if (Bank.返回借款剩余天数() > 0)
            return;

        // The land left the clan when it was pledged, so clearing the record is enough to forfeit
        // it.
        CloseLoan();
        UI.系统提示("由于您在钱庄有借款尚未还清，您抵押的农田被全部没收！");
    }

    void 控制借款界面显示()
    {
        更新借款界面UI();
        借款界面.Show();
    }

    void 更新借款界面UI()
    {
        借款数额显示.Text = $"未还数额:{Bank.返回借款数额()}文";
        借款抵押农田显示.Text = $"抵押农田:{Bank.返回借款抵押农田()}亩";
        借款剩余天数显示.Text = $"还款期限:{Bank.返回借款剩余天数()}日";
        landNote.Text = $"家族现有农田{JiazuData.Instance.获取家族农田()}亩，闲置时方可抵押，每亩可借{LoanFor(1)}文。";
        loanSummary.Text = $"{Bank.返回借款数额()}文";
    }

    void 借款界面_借款()
    {
        if (!RefuseNoLand())
            TiShiManager.Instance.打开提示($"您将抵押农田{OfferedLand}亩，借款(铜钱){LoanFor(OfferedLand)}文，月利息12%，还款期限为120日！", 借款界面_借款逻辑);
    }

    void 借款界面_借款逻辑()
    {
        var clan = JiazuData.Instance;
        // The tests stop at the first that refuses, so the player sees one reason, and nothing has
        // changed by then.
        if (Refuse.When(Bank.返回借款数额() > 0, "您还有未还数额，不可再借！")
            || RefuseNoLand()
            || Refuse.When(clan.获取家族农田() < OfferedLand, "您的农田亩数不足！")
            || Refuse.When(clan.获取家族农田状态() != FarmlandUse.Idle, "您的农田不为闲置状态！"))
        {
            return;
        }

        // The land has just been checked against what the clan owns. The loan has no such bound,
        // so it stops at the largest long instead of wrapping.
        var (land, loan) = ((long)OfferedLand, long.CreateSaturating(LoanFor(OfferedLand)));
        clan.扣除玩家农田(land);
        Bank.增加抵押农田(land);
        Bank.增加借款总额(loan);
        PlayerData.Instance.增加玩家铜钱(loan);
        Bank.设置借款剩余天数(LoanDays);
        更新借款界面UI();
        UI.弹出提示("借款成功！");
    }

    void 借款界面_还款()
    {
        if (!RefuseRepayment())
            TiShiManager.Instance.打开提示($"您将偿还借款(铜钱){Repayment}文", 借款界面_还款逻辑);
    }

    void 借款界面_还款逻辑()
    {
        // Payment comes last, after the amount is known to be above 0 and no more than the debt.
        if (RefuseRepayment() || !Purse.TryPayCopper(Repayment))
            return;

        Bank.扣除借款总额((long)Repayment);
        // A part payment frees no land and leaves the days as they are.
        if (Bank.返回借款数额() <= 0)
        {
            // Must come before CloseLoan, which sets the pledged land to 0.
            JiazuData.Instance.增加玩家农田(Bank.返回借款抵押农田());
            CloseLoan();
        }
        更新借款界面UI();
        UI.弹出提示("还款成功！");
    }

    bool RefuseNoLand() => Refuse.When(OfferedLand <= 0, "请您输入抵押农田亩数！");

    bool RefuseRepayment() =>
        Refuse.When(Repayment <= 0, "请您输入还款数额！") || Refuse.When(Bank.返回借款数额() < Repayment, "您没有这么多的借款！");

    /// <summary>Reckoned in single precision, so a large loan loses its lowest digits.</summary>
    static Int128 LoanFor(Int128 land) => (Int128)((float)(land * JiazuData.Instance.获取农田售价() * Bank.银钱互换比例) * LentShare);

    /// <summary>
    /// Takes land and debt away from themselves to reach 0. It gives no land back; a caller that
    /// owes it must do so first.
    /// </summary>
    static void CloseLoan()
    {
        Bank.扣除抵押农田(Bank.返回借款抵押农田());
        Bank.扣除借款总额(Bank.返回借款数额());
        Bank.设置借款剩余天数(0);
    }
}
