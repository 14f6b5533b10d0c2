/*
 * Holds the cities and provinces, creates them from ProvinceTable and looks them up by id. 初始化数据
 * adds the provinces first and then their cities, and a city points to its province through 归属省.
 * Lookups of an unknown id give null, and the methods built on them turn that into an empty string
 * or 0. Total is the shared way to sum a figure over the cities, used for population and local
 * stores.
 */
namespace Velmaran.Game;

/// <summary>Holds the empire's cities and provinces.</summary>
public sealed partial class CityData : SceneObject<CityData>
{
    /// <summary>
    /// Ids follow table order, so the capital has to be the first city of the first province in
    /// ProvinceTable.
    /// </summary>
    public const int CapitalId = 1;

    public List<城市属性> 城市列表 = [];
    public List<省份属性> 省份列表 = [];

    public 城市属性? FindCity(int id) => 城市列表.FindById(id);

    public 省份属性? FindProvince(int id) => 省份列表.FindById(id);

    public void 初始化数据()
    {
        // Both lists must be empty before the loops, since the new ids are taken from their
        // counts.
        城市列表.Clear();
        省份列表.Clear();
        foreach (var province in ProvinceTable.Rows)
            新增省份(省份列表.Count + 1, province.Name);
        // The index counts from 0 and province ids from 1, hence index + 1. City ids run on across
        // provinces: if the first province had three cities, they would get 1 to 3, and the second
        // province's first city would get id 4 and 归属省 2.
        foreach (var (index, province) in ProvinceTable.Rows.Index())
        {
            foreach (var city in province.Cities)
                新增城市(城市列表.Count + 1, city, index + 1);
        }
    }

    /// <summary>
    /// The id has to equal the place in the list counted from 1, because CityList uses a filter
    /// option's index as the province id.
    /// </summary>
    public void 新增省份(int 序号, string 名称) =>
        省份列表.Add(new 省份属性 { 序号 = 序号, 名称 = 名称, 罪犯人数 = Dice.Between(400, 800) });

    /// <summary>
    /// Figures are drawn separately for each city, so no two need start alike. The city begins on
    /// the national tax level, without one of its own.
    /// </summary>
    public void 新增城市(int 序号, string 名称, int 归属省) => 城市列表.Add(new 城市属性
    {
        序号 = 序号,
        名称 = 名称,
        人口 = Dice.Between(330_000, 380_000),
        步兵人数 = Dice.Between(3300, 4000),
        弓兵人数 = Dice.Between(1300, 1800),
        骑兵人数 = Dice.Between(1100, 1600),
        水兵人数 = Dice.Between(800, 1100),
        铜钱 = Dice.Range(10_000, 20_000),
        白银 = Dice.Between(1000, 2000),
        粮食 = Dice.Between(8_000_000, 10_000_000),
        农业 = Dice.Between(85, 100),
        商业 = Dice.Between(85, 100),
        稳定 = Dice.Between(85, 100),
        民心 = Dice.Between(85, 100),
        军心 = Dice.Between(85, 100),
        特殊税收 = TaxLevel.National,
        归属省 = 归属省,
    });

    /// <summary>One figure, summed over all cities.</summary>
    public long Total(Func<城市属性, long> figure)
    {
        // With no cities the sum is 0.
        long total = 0;
        foreach (var city in 城市列表)
            total = total.Plus(figure(city));
        return total;
    }

    public string 获取城池名称(int 序号) => FindCity(序号)?.名称 ?? "";

    public int 获取城池税率(int 序号) => FindCity(序号)?.特殊税收 ?? 0;
    /// <summary>
    /// An unknown id changes nothing and raises no error.
    /// </summary>
    public void 设置城池税率(int 序号, int 税率) => FindCity(序号)?.特殊税收 = 税率;

    /// <summary>The name of the province with this id.</summary>
    public string 返回归属省份名称(int 序号) => FindProvince(序号)?.名称 ?? "";

    /// <summary>The <see cref="省份属性.FullName"/> of the province with this id.</summary>
    public string ProvinceFullName(int id, string joint = "") => FindProvince(id)?.FullName(joint) ?? "";

    /// <summary>Who holds a province's post; 类别 is the number of a <see cref="ProvincialPost"/>.</summary>
    public int 获取地方官员序号(int 序号, int 类别) =>
        Posts.Provincial.Contains((ProvincialPost)类别) ? FindProvince(序号)?.Holder((ProvincialPost)类别) ?? 0 : 0;
}
