/*
 * Passes goods from the treasury to the privy purse, and from there to the clan's stores when the
 * emperor asks. Both legs use TryTransfer, which moves the full sum or nothing. The regular supply
 * ignores its answer, so an item the treasury can't cover is skipped while the others still move;
 * a withdrawal reports the shortage.
 */
namespace Velmaran.Game;

// The privy purse: the treasury fills it, and the emperor's clan draws on it.
partial class GuojiaManager
{
    const int YearlyPurseCopper = 5000;
    const int YearlyPurseSilver = 1000;
    const int MonthlyPurseGrainPerHead = 60;

    public void 内帑补充逻辑()
    {
        if (!PlayerData.Instance.IsEmperor || !Today.IsMonthStart)
            return;

        var country = State.Country;
        // Reached only at a month's start, so the yearly sums count on the new year being one.
        if (Today.IsNewYear)
        {
            TryTransfer(YearlyPurseCopper, ref country.国库储钱, ref country.内帑铜钱);
            TryTransfer(YearlyPurseSilver, ref country.国库储银, ref country.内帑白银);
        }

        // Twelve living members bring 60 * 12 = 720 of grain for the month.
        TryTransfer(MonthlyPurseGrainPerHead * JiazuManager.Instance.获取家族成员存活人数(), ref country.国库储粮, ref country.内帑粮食);
    }

    void 控制内帑界面显示()
    {
        if (RefuseSubject())
            return;
        更新内帑界面UI();
        内帑界面.Show();
    }

    void 更新内帑界面UI() =>
        内帑_数据显示.Text = $"内帑铜钱:{State.返回内帑铜钱()}文\r\n内帑白银:{State.返回内帑白银()}两\r\n内帑粮食:{State.返回内帑粮食()}斤";

    void 内帑界面_提取(int 序号)
    {
        if (RefuseNoAmount(内帑提取输入框))
            return;

        var country = State.Country;
        if (序号 == StoreKind.Copper)
            Withdraw(ref country.内帑铜钱, ref Clan.铜钱, "内帑铜钱不足！");
        else if (序号 == StoreKind.Silver)
            Withdraw(ref country.内帑白银, ref Clan.白银, "内帑白银不足！");
        else if (序号 == StoreKind.Grain)
            Withdraw(ref country.内帑粮食, ref Clan.粮食, "内帑粮食不足！");

        // Both stores come by reference, so the transfer changes the fields of the state and the
        // clan themselves.
        void Withdraw(ref long purse, ref long store, string shortage)
        {
            if (Refuse.When(!TryTransfer(内帑提取输入框.Amount, ref purse, ref store), shortage))
                return;
            UI.弹出提示("提取成功，请您前往家族界面查看！");
            更新国家界面UI();
            内帑提取输入框.Text = "";
        }
    }
}
