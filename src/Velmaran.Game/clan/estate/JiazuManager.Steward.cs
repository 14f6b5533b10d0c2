/*
 * Keeps the steward: his monthly wage, his daily duties, his hiring and his dismissal. Duties
 * build up by level, as each test in the daily round lets only higher stewards go further: a
 * junior heals, a middle one also repairs and buys grain. Wages and grain are paid from the clan's
 * copper.
 */
namespace Velmaran.Game;

// The steward: his hiring, his wage and his daily round.
partial class JiazuManager
{
    const int DailyCare = 2;
    const int DaysOfGrainBought = 15;

    /// <summary>
    /// Carries the chosen number from the click to the confirmation, because the prompt's callback
    /// takes no argument.
    /// </summary>
    int 预操作管家雇佣号;

    public void 家族管家月薪发放逻辑()
    {
        if (StewardTable.Find(Clan.管家等级) is not { } steward)
            return;
        if (Clan.铜钱 >= steward.Wage)
        {
            JiazuData.Instance.扣除家族铜钱(steward.Wage);
            return;
        }
        // The wage is paid whole or not at all; when copper falls short, none is taken and he
        // leaves.
        Clan.管家等级 = Steward.None;
        UI.系统提示("家族资产铜钱不足，无法支付管家薪资，管家已离职！");
    }

    public void 家族管家职能逻辑()
    {
        if (Clan.管家等级 < Steward.Junior)
            return;
        foreach (var member in Members)
        {
            if (member.IsAlive)
                member.Heal(DailyCare);
        }
        if (Clan.管家等级 < Steward.Middle)
            return;
        JiazuData.Instance.设置房屋建筑值(Clan.房屋建筑值 + DailyCare);
        // Buys while a day's grain may still be left: with 8 living members a stock of 8 already
        // triggers a purchase of 120.
        if (Clan.粮食 <= DailyGrain)
            BuyProvisions();
    }

    public void 控制家族管家界面显示() => 家族_管家界面.Show();

    public void 家族事项_雇佣管家(int 序号)
    {
        预操作管家雇佣号 = 序号;
        // The positional pattern also fails on null, so a number without a row in the table opens
        // no prompt.
        if (Refuse.When(Clan.管家等级 > Steward.None, "您已经雇佣管家了！") || StewardTable.Find(序号) is not var (_, name, wage, _))
            return;
        TiShiManager.Instance.打开提示($"您确定要雇佣{name}吗？\r\n【雇佣需花费家族资产铜钱*{wage}文，之后每月将从家族资产扣除铜钱{wage}文，请保证家族资产铜钱充足，否则管家将离职。】", 家族事项_雇佣管家逻辑);
    }

    public void 家族事项_解雇管家()
    {
        if (!Refuse.When(Clan.管家等级 <= Steward.None, "您没有雇佣管家！"))
            TiShiManager.Instance.打开提示("您确定要解雇管家吗？", 家族事项_解雇管家逻辑);
    }

    void 家族事项_雇佣管家逻辑()
    {
        if (StewardTable.Find(预操作管家雇佣号) is not { } steward || Refuse.When(Clan.铜钱 < steward.Wage, $"家族资产铜钱不足{steward.Wage}文！"))
            return;
        JiazuData.Instance.扣除家族铜钱(steward.Wage);
        Clan.管家等级 = steward.Level;
        Announce($"雇佣{steward.Name}成功！");
        家族_管家界面.Hide();
    }

    void 家族事项_解雇管家逻辑()
    {
        if (!Refuse.When(Clan.管家等级 <= Steward.None, "您未雇佣管家！"))
        {
            Clan.管家等级 = Steward.None;
            Announce("解雇管家成功！");
        }
        家族_管家界面.Hide();
    }

    void BuyProvisions()
    {
        var grain = DailyGrain * DaysOfGrainBought;
        // Multiplied as Int128, so the comparison with the clan's copper is made on the true cost
        // and not on an overflowed one.
        var cost = (Int128)grain * Clan.粮食售价;
        if (Clan.铜钱 < cost)
        {
            UI.新增日志("家族粮食已不足食用，家族资产铜钱不足，管家无法自动采购！");
            return;
        }
        JiazuData.Instance.扣除家族铜钱((long)cost);
        JiazuData.Instance.增加家族粮食(grain);
        UI.新增日志("家族粮食已不足食用，管家自动为您采购粮食，可食用15日！");
    }

    void WriteSteward() => 家族事项_管家状态显示.Text = $"管家:{StewardTable.Find(Clan.管家等级)?.Name ?? "未雇佣"}";
}
