namespace Velmaran.Game;

// What the court is paid.
partial class GuojiaManager
{
    const int PrinceStipend = 10_000;
    const int CrownPrinceStipend = 20_000;

    /// <summary>Salaries are paid even out of an empty treasury.</summary>
    public void 国家发放俸禄()
    {
        if (Today.IsMonthStart)
            State.扣除国库铜钱(返回国家官员官爵俸禄总和());
    }

    /// <summary>A month's copper for every official's grade and title, and for the princes.</summary>
    public long 返回国家官员官爵俸禄总和()
    {
        var salaries = GuanjueData.Instance.Salaries;
        long total = 0;
        foreach (var official in State.官员列表)
            total += (long)salaries.OfGrade(official.官职品级) + salaries.OfMeritTitle(official.爵位等级);
        foreach (var son in State.礼部册封列表)
        {
            total += son.爵位等级 switch
            {
                RoyalTitle.Prince => PrinceStipend,
                RoyalTitle.CrownPrince => CrownPrinceStipend,
                _ => 0,
            };
        }
        return total;
    }
}
