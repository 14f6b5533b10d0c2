/*
 * Takes copper into time deposits, which BankData holds, and pays them out again. Paying in and
 * early withdrawal each run in two steps: one method asks the player, and its counterpart ending
 * in 逻辑 is handed to the prompt and does the work. 每日执行逻辑 runs 存款风险计算 before CountDownDeposits, so
 * a deposit that falls due on the 1st or 15th can still lose 1% before its interest is reckoned.
 * Both ways out pay through Credit, which picks silver or copper by the deposit's currency.
 */
namespace Velmaran.Game;

// Time deposits: making one, taking it out early, its risk and its maturity.
partial class BankManager
{
    const double LossShare = 0.01;
    const double EarlyPenalty = 0.2;

    /// <summary>
    /// Number of the deposit picked for early withdrawal, kept while the player is asked. Numbering
    /// starts at 1, so 0 means none.
    /// </summary>
    int 预操作存款号;

    public int 获取存款时长(int 存款期限) => DepositTable.TermOf(存款期限).Days;

    static string 返回存款种类显示(int 币种) => DepositTable.Currencies.NameOf(币种);

    static string 返回存款单位显示(int 币种) => DepositTable.Units.NameOf(币种);

    static string 返回存款业务显示(int 业务类别) => DepositTable.ClassOf(业务类别).Name;

    /// <summary>What follows a sum in the bank's messages, as "文铜钱".</summary>
    static string Coin(存款属性 deposit) => 返回存款单位显示(deposit.币种) + 返回存款种类显示(deposit.币种);

    void 刷新钱庄列表()
    {
        钱庄列表父物体.Clear();
        // Wider than the deposits' own long, so that adding many large ones cannot overflow.
        Int128 total = 0;
        foreach (var deposit in Bank.存款列表)
        {
            total += deposit.存款额;
            钱庄列表父物体.Add(
                NoItem.Select(deposit.序号, 提前取出存款),
                $"序号:{deposit.序号}\r\n存款种类:{返回存款种类显示(deposit.币种)}",
                $"存款类型:{返回存款业务显示(deposit.业务类别)}\r\n存款期限:{获取存款时长(deposit.存款期限)}天",
                $"存入日期\r\n{deposit.存款日期}",
                $"存入数额:{deposit.存款额}{返回存款单位显示(deposit.币种)}\r\n剩余天数:{deposit.剩余天数}天");
        }
        depositSummary.Text = $"{total}文";
    }

    void 控制存款界面显示()
    {
        刷新钱庄列表();
        ShowOffers();
        存款界面.Show();
    }

    /// <summary>Lists every class's terms, with the chosen class and rate picked out.</summary>
    void ShowOffers()
    {
        offers.Clear();
        foreach (var (index, risk) in DepositTable.Classes.Index())
        {
            var isChosen = index == 存款业务选择框.Value;
            var rates = DepositTable.Terms.Select((term, position) => isChosen && position == 存款时长选择框.Value
                ? $"<color=red>{DepositTable.Rate(risk, term):0.0%}</color>"
                : $"{DepositTable.Rate(risk, term):0.0%}");
            offers.Add([risk.Name, $"{risk.Minimum}文", $"1/{risk.LossOdds}", .. rates]).IsMarked = isChosen;
        }
    }

    void 存款界面_存入()
    {
        if (!Refuse.When(存款金额输入框.Amount <= 0, "请您输入数额！"))
            TiShiManager.Instance.打开提示("您确定要存入钱庄吗？", 存款界面_存入逻辑);
    }

    /// <summary>
    /// Reads the amount and class afresh. The minimum is tested before the purse, because
    /// TryPayCopper takes the money as soon as it succeeds; a refusal by either leaves everything
    /// as it was.
    /// </summary>
    void 存款界面_存入逻辑()
    {
        var (amount, risk) = (存款金额输入框.Amount, DepositTable.Classes[存款业务选择框.Value]);
        if (Refuse.When(amount < risk.Minimum, risk.BelowMinimum) || !Purse.TryPayCopper(amount, $"您不足{amount}文钱！"))
            return;

        Bank.新增存款((long)amount);
        UI.弹出提示("存款成功！");
        存款界面.Hide();
        刷新钱庄列表();
    }

    void 提前取出存款()
    {
        // Copied at once, because UI.统一序号 is shared with other lists, such as the market's.
        预操作存款号 = UI.统一序号;
        TiShiManager.Instance.打开提示("您确定要将未到期的存款提前取出吗？\r\n您将不会获得收益且会损失20%的存款数额！", 提前取出存款逻辑);
    }

    void 提前取出存款逻辑()
    {
        // Looked up again by number, so if the deposit is no longer in the list, nothing is paid.
        if (Bank.存款列表.FindById(预操作存款号) is not { } deposit)
            return;

        // The cast drops the fraction in the bank's favour: 1000 pays 800, and 501 pays 400 of
        // 400.8.
        var paid = (long)(deposit.存款额 - deposit.存款额 * EarlyPenalty);
        Credit(deposit, paid);
        UI.弹出提示($"您提前取出了{paid}{Coin(deposit)}！");
        UI.新增日志($"由于您是提前取出存款，存款数额损失20%，您提前取出了{paid}{Coin(deposit)}！");
        Bank.存款列表.Remove(deposit);
        刷新钱庄列表();
    }

    static void 存款风险计算()
    {
        if (Today.日 is not (1 or 15))
            return;

        foreach (var deposit in Bank.存款列表)
        {
            var odds = DepositTable.ClassOf(deposit.业务类别).LossOdds;
            // Of the numbers drawn only 1 is a loss. Odds of 0 belong to an unknown class, which
            // skips the draw.
            if (odds == 0 || Dice.Range(0, odds) != 1)
                continue;
            // Taken from what is left, so losses shrink: 10000 loses 100, then 9900 loses 99. A
            // deposit under 100 loses 0 but is still logged.
            var loss = (long)(deposit.存款额 * LossShare);
            deposit.存款额 -= loss;
            UI.新增日志($"您存在钱庄序号为<color=blue>{deposit.序号}</color>的存款受到风险损失，共<color=blue>{loss}</color>{Coin(deposit)}！");
        }
    }

    /// <summary>A deposit is paid on the day after its count has reached 0.</summary>
    static void CountDownDeposits()
    {
        var deposits = Bank.存款列表;
        // Next free place for a deposit that stays. It never passes i, so moving deposits forward
        // overwrites none still to be read and keeps their order; PayOut must therefore not alter
        // the list itself.
        var kept = 0;
        for (var i = 0; i < deposits.Count; i++)
        {
            // Compares the old count and then lowers it: a count of 1 stays and becomes 0, and the
            // next call finds 0 and pays.
            if (deposits[i].剩余天数-- > 0)
                deposits[kept++] = deposits[i];
            else
                PayOut(deposits[i]);
        }
        // Cuts off the tail, which holds only paid deposits and leftover copies of those moved
        // forward.
        deposits.RemoveRange(kept, deposits.Count - kept);
    }

    /// <summary>
    /// Interest is reckoned once, on the sum that risk losses have left, and cut to whole coins. In
    /// the lowest class over 90 days the rate is 0.01 + 0.002, so 1050 earns 12 of 12.6 and pays
    /// 1062.
    /// </summary>
    static void PayOut(存款属性 deposit)
    {
        var rate = DepositTable.Rate(DepositTable.ClassOf(deposit.业务类别), DepositTable.TermOf(deposit.存款期限));
        var interest = (long)(rate * deposit.存款额);
        var (total, coin) = (deposit.存款额.Plus(interest), Coin(deposit));
        Credit(deposit, total);
        UI.弹出提示($"您序号为{deposit.序号}的存款已到期！");
        UI.系统提示(
            $"您序号为<color=black>{deposit.序号}</color>的存款已到期！\r\n现已自动取出，存款详情如下\r\n本钱:<color=black>{deposit.存款额}</color>{coin}" +
            $"\r\n收益:<color=black>{interest}</color>{coin}\r\n合计:<color=black>{total}</color>{coin}");
    }

    // The counter takes no silver, but a save may hold a deposit of it.
    static void Credit(存款属性 deposit, long amount)
    {
        if (deposit.币种 == DepositTable.Silver)
            PlayerData.Instance.增加玩家白银(amount);
        else
            PlayerData.Instance.增加玩家铜钱(amount);
    }
}
