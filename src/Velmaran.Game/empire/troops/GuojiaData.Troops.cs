using System.Collections.Immutable;

namespace Velmaran.Game;

// Where the soldiers are, for any kind of troops.
partial class GuojiaData
{
    public long 返回国家兵力() => TroopTotal(Troops.All);
    public long 返回国家地方军人数() => TroopTotal(Troops.CityArms);
    public long 返回国家京营人数() => TroopTotal(Troops.Camps);

    /// <summary>The most troops that the population supports, worked out in single precision.</summary>
    public long 返回可拥有总兵力() => (long)(返回国家人口() * Country.征兵比例);

    public void 设置国家征兵比例(float 比例) => Country.征兵比例 = 比例;

    /// <summary>A camp's strength, or an arm's over all cities.</summary>
    public long TroopTotal(TroopKind kind)
    {
        if (kind.IsCamp())
            return Country.Camp(kind);

        long total = 0;
        foreach (var city in CityData.Instance.城市列表)
            total = total.Plus(city.Garrison(kind));
        return total;
    }

    public long CityTroops(int cityId, TroopKind arm) => CityData.Instance.FindCity(cityId)?.Garrison(arm) ?? 0;

    /// <summary>Adds men to a city's garrison; a negative change takes them away.</summary>
    public void ChangeCityTroops(int cityId, TroopKind arm, Int128 change)
    {
        if (CityData.Instance.FindCity(cityId) is { } city)
            city.Garrison(arm) = city.Garrison(arm).Plus(change);
    }

    /// <summary>Adds men to a camp; a negative change takes them away.</summary>
    public void ChangeCampTroops(TroopKind camp, Int128 change) => Country.Camp(camp) = Country.Camp(camp).Plus(change);

    /// <summary>Takes men for a campaign out of their camp, or out of the cities, emptying one after another.</summary>
    public void MarchOut(TroopKind kind, long men)
    {
        if (kind.IsCamp())
        {
            ChangeCampTroops(kind, -men);
            return;
        }

        var everyone = men == TroopTotal(kind);
        foreach (var city in CityData.Instance.城市列表)
        {
            ref var garrison = ref city.Garrison(kind);
            var taken = everyone ? garrison : Math.Min(garrison, men);
            garrison -= taken;
            men -= taken;
            if (men == 0 && !everyone)
                return;
        }
    }

    /// <summary>Returns men from a campaign to their camp, or to the capital whichever city they came from.</summary>
    public void MarchHome(TroopKind kind, long men)
    {
        if (kind.IsCamp())
            ChangeCampTroops(kind, men);
        else
            ChangeCityTroops(CityData.CapitalId, kind, men);
    }

    long TroopTotal(ImmutableArray<TroopKind> kinds)
    {
        long total = 0;
        foreach (var kind in kinds)
            total = total.Plus(TroopTotal(kind));
        return total;
    }
}
