/*
 * Levies the yearly tax city by city and books it in the treasury. Each city's level gives a rate,
 * whose yields are summed as copper, silver and grain; the tax system then decides whether they
 * are stored as they are or turned into silver.
 */
namespace Velmaran.Game;

// The yearly tax, which comes in under any ruler.
partial class GuojiaManager
{
    /// <summary>The new system converts at this fixed rate, not at the bank's.</summary>
    const int TaxCopperPerTael = 1000;

    public void 每年征收税收()
    {
        var system = State.返回国家税收制度();
        if (!Today.IsNewYear || system is not (TaxSystem.InKind or TaxSystem.InSilver))
            return;

        long copper = 0, silver = 0, grain = 0;
        foreach (var city in CityData.Instance.城市列表)
        {
            var rate = TaxRate.Of(LevelInForce(city.特殊税收));
            // Affect comes before Yield, so what it changes in the city already counts in this
            // year's due.
            rate.Affect(city);
            var due = rate.Yield(city);
            (copper, silver, grain) = (copper.Plus(due.Copper), silver.Plus(due.Silver), grain.Plus(due.Grain));
        }

        // The collectors book the income as well as write the report, so they must also run when
        // the player is not emperor.
        var report = system == TaxSystem.InKind ? CollectInKind(copper, silver, grain) : CollectInSilver(copper, silver, grain);
        if (PlayerData.Instance.IsEmperor)
            UI.系统提示(report);
    }

    static string CollectInKind(long copper, long silver, long grain)
    {
        State.增加国库铜钱(copper);
        State.增加国库白银(silver);
        State.增加国库粮食(grain);
        return $"户部尚书奏，本年的税收已完成征收，请皇上御览！\r\n铜钱:{copper}文\r\n白银:{silver}两\r\n粮食:{grain}斤";
    }

    static string CollectInSilver(long copper, long silver, long grain)
    {
        var grainInCopper = (Int128)grain * JiazuData.Instance.获取粮食售价();
        // Copper and grain are rounded down apart: 1500 copper and grain worth 1500 give 1 + 1 = 2
        // taels, not 3.
        var total = silver.Plus(copper / TaxCopperPerTael + grainInCopper / TaxCopperPerTael);
        State.增加国库白银(total);
        return $"户部尚书奏，本年的税收已完成征收，目前施行的是新税制，全部折算为白银进行征收，请皇上御览！\r\n白银:{total}两";
    }
}
