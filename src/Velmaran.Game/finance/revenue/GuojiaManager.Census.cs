/*
 * Opens and fills two tables of cities, one of population and one of farming and trade. Each is
 * opened in the same order: filter reset, rows filled, panel shown.
 */
namespace Velmaran.Game;

// The revenue ministry's registers of the cities.
partial class GuojiaManager
{
    void 控制户部城池人口界面显示()
    {
        重置户部城池人口省份筛选框();
        刷新户部城池人口列表();
        户部_城池人口界面.Show();
    }

    void 重置户部城池人口省份筛选框() => 户部_城池人口列表.ResetFilter();

    /// <summary>
    /// Cells must follow the columns of the row template.
    /// </summary>
    void 刷新户部城池人口列表() => 户部_城池人口列表.Fill(city => [city.名称, $"{city.人口}人"]);

    void 销毁户部城池人口列表() => 户部_城池人口列表.Table.Clear();

    void 控制户部农商总览界面显示()
    {
        重置户部农商总览省份筛选框();
        刷新户部农商总览列表();
        户部_农商总览界面.Show();
    }

    void 重置户部农商总览省份筛选框() => 户部_农商总览列表.ResetFilter();

    void 刷新户部农商总览列表() => 户部_农商总览列表.Fill(city => [city.名称, $"{city.农业}", $"{city.商业}"]);

    void 销毁户部农商总览列表() => 户部_农商总览列表.Table.Clear();
}
