/*
 * Gives callers a method for each kind of troops, and leaves the work to the general ones that
 * take a TroopKind. The four arms live in city garrisons, so their changes need a city number,
 * except in war, when men are drawn from the cities at large. The three camps have one strength
 * each on Country and need no city.
 */
namespace Velmaran.Game;

// Each kind of troops under its own name.
partial class GuojiaData
{
    public long 返回国家步兵() => TroopTotal(TroopKind.Infantry);
    /// <summary>
    /// An unknown city number reads as 0, and the two changes below ignore it.
    /// </summary>
    public long 返回城市步兵(int 序号) => CityTroops(序号, TroopKind.Infantry);
    public void 增加步兵兵力(int 城市序号, int 兵力) => ChangeCityTroops(城市序号, TroopKind.Infantry, 兵力);
    public void 扣除步兵兵力(int 城市序号, int 兵力) => ChangeCityTroops(城市序号, TroopKind.Infantry, -兵力);
    /// <summary>
    /// The returning men all join the capital's garrison, so a campaign shifts men between cities
    /// even without losses.
    /// </summary>
    public void 战争_增加城市步兵(long 人数) => MarchHome(TroopKind.Infantry, 人数);
    /// <summary>
    /// Cities give in list order until the number is met: 400 men from garrisons of 300 and 500
    /// empty the first and leave 400 in the second. Asking for more than the arm has empties the
    /// cities and drops the rest.
    /// </summary>
    public void 战争_扣除城市步兵(long 人数) => MarchOut(TroopKind.Infantry, 人数);

    public long 返回国家弓兵() => TroopTotal(TroopKind.Archers);
    public long 返回城市弓兵(int 序号) => CityTroops(序号, TroopKind.Archers);
    public void 增加弓兵兵力(int 城市序号, int 兵力) => ChangeCityTroops(城市序号, TroopKind.Archers, 兵力);
    public void 扣除弓兵兵力(int 城市序号, int 兵力) => ChangeCityTroops(城市序号, TroopKind.Archers, -兵力);
    public void 战争_增加城市弓兵(long 人数) => MarchHome(TroopKind.Archers, 人数);
    public void 战争_扣除城市弓兵(long 人数) => MarchOut(TroopKind.Archers, 人数);

    public long 返回国家骑兵() => TroopTotal(TroopKind.Cavalry);
    public long 返回城市骑兵(int 序号) => CityTroops(序号, TroopKind.Cavalry);
    public void 增加骑兵兵力(int 城市序号, int 兵力) => ChangeCityTroops(城市序号, TroopKind.Cavalry, 兵力);
    public void 扣除骑兵兵力(int 城市序号, int 兵力) => ChangeCityTroops(城市序号, TroopKind.Cavalry, -兵力);
    public void 战争_增加城市骑兵(long 人数) => MarchHome(TroopKind.Cavalry, 人数);
    public void 战争_扣除城市骑兵(long 人数) => MarchOut(TroopKind.Cavalry, 人数);

    public long 返回国家水兵() => TroopTotal(TroopKind.Marines);
    public long 返回城市水军(int 序号) => CityTroops(序号, TroopKind.Marines);
    public void 增加水军兵力(int 城市序号, int 兵力) => ChangeCityTroops(城市序号, TroopKind.Marines, 兵力);
    public void 扣除水军兵力(int 城市序号, int 兵力) => ChangeCityTroops(城市序号, TroopKind.Marines, -兵力);
    public void 战争_增加城市水兵(long 人数) => MarchHome(TroopKind.Marines, 人数);
    public void 战争_扣除城市水兵(long 人数) => MarchOut(TroopKind.Marines, 人数);

    /// <summary>
    /// Camp strengths are ints, unlike the totals of the arms, which sum the cities into a long.
    /// </summary>
    public int 返回国家五军营() => Country.五军营兵力;
    public void 增加五军营兵力(int 兵力) => ChangeCampTroops(TroopKind.FiveArmies, 兵力);
    public void 扣除五军营兵力(int 兵力) => ChangeCampTroops(TroopKind.FiveArmies, -兵力);

    public int 返回国家三千营() => Country.三千营兵力;
    public void 增加三千营兵力(int 兵力) => ChangeCampTroops(TroopKind.ThreeThousand, 兵力);
    public void 扣除三千营兵力(int 兵力) => ChangeCampTroops(TroopKind.ThreeThousand, -兵力);

    public int 返回国家神机营() => Country.神机营兵力;
    public void 增加神机营兵力(int 兵力) => ChangeCampTroops(TroopKind.Firearms, 兵力);
    public void 扣除神机营兵力(int 兵力) => ChangeCampTroops(TroopKind.Firearms, -兵力);
}
