namespace Velmaran.Game;

// The population, and how a national gain or loss of people is shared among the cities.
partial class GuojiaData
{
    const int MaxSpreadPasses = 9999;

    public long 返回国家人口() => CityData.Instance.Total(static city => city.人口);

    public void 增加城市人口(long 人数)
    {
        var unplaced = SpreadPopulation(人数, sign: 1);
        if (unplaced > 0 && CityData.Instance.城市列表 is [var first, ..])
            first.人口 = first.人口.Plus(unplaced);
    }

    public void 扣除城市人口(long 人数) => SpreadPopulation(人数, sign: -1);

    /// <summary>Gives equal shares, passing over a city smaller than its share. Returns what found no place.</summary>
    static long SpreadPopulation(long rest, int sign)
    {
        var cities = CityData.Instance.城市列表;
        for (var pass = 0; pass < MaxSpreadPasses && rest > 0 && cities.Count > 0; pass++)
        {
            // A rest too small to share goes whole to the first city that is large enough.
            var share = rest < cities.Count ? rest : rest / cities.Count;
            var restBefore = rest;
            foreach (var city in cities)
            {
                if (rest == 0 || city.人口 < share)
                    continue;
                city.人口 = city.人口.Plus(sign * share);
                rest -= share;
            }
            if (rest == restBefore)
                break;
        }
        return rest;
    }
}
