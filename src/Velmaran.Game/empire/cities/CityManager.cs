/*
 * Shows the cities with their details and moves their populations by a small random amount. The
 * screen side resets the filter, fills the list and passes a clicked id on to the detail panel.
 * The population side works directly on CityData and leaves an open list as it was drawn.
 */
namespace Velmaran.Game;

/// <summary>The cities as every player may see them, and their people's daily coming and going.</summary>
public sealed partial class CityManager : SceneObject<CityManager>
{
    int 预操作城池号;

    public void 控制城池界面显示()
    {
        // Reset before the refresh, because Fill reads the filter to decide which cities get a
        // row.
        重置省份筛选框();
        刷新城池列表();
        城池界面.Show();
    }

    public void 城市人口跌涨逻辑()
    {
        foreach (var city in CityData.Instance.城市列表)
        {
            // For 350,000 people the shares are 109 and 87, as the division drops fractions.
            // Growth then falls between 119 and 139 and decline between 97 and 107, a net gain of
            // 12 to 42.
            var growth = Drift(city.人口 / 3200, 10, 20, 30);
            var decline = Drift(city.人口 / 4000, 10, 15, 20);
            // The floor keeps a tiny city from going negative. An empty one can still grow, since
            // the drift has a fixed part besides its share.
            city.人口 = Math.Max(0, city.人口.Plus(growth - decline));
        }

        // Both ends of the draw are themselves drawn, one below the middle and one above it.
        static long Drift(long share, int least, int middle, int most) =>
            (long)Dice.Fraction(share + Dice.Between(least, middle), share + Dice.Between(middle, most));
    }

    void 重置省份筛选框() => 城池列表.ResetFilter();

    void 刷新城池列表() => 城池列表.Fill(
        city => [city.名称, CityList.ProvinceCell(city), $"{city.人口}人", $"{city.稳定}", $"{city.军心}", $"{city.民心}"],
        控制城池详情界面显示);

    void 销毁城池列表() => 城池列表.Table.Clear();

    void 控制城池详情界面显示()
    {
        预操作城池号 = UI.统一序号;
        // An id without a city leaves the panel closed.
        if (CityData.Instance.FindCity(预操作城池号) is not { } city)
            return;

        城池详情_城池名称显示.Text = city.名称;
        城池详情_城池隶属显示.Text = $"隶属:{CityData.Instance.ProvinceFullName(city.归属省)}";
        城池详情_城池赋税显示.Text = $"赋税:{GuojiaManager.Instance.返回赋税等级显示(city.特殊税收)}";
        城池详情_城池稳定显示.Text = $"稳定值:{city.稳定}";
        城池详情_城池军心显示.Text = $"军心值:{city.军心}";
        城池详情_城池民心显示.Text = $"民心值:{city.民心}";
        城池详情_城池农业显示.Text = $"农业值:{city.农业}";
        城池详情_城池商业显示.Text = $"商业值:{city.商业}";
        城池详情_城池人口显示.Text = $"人口:{city.人口}人";
        城池详情界面.Show();
    }
}
