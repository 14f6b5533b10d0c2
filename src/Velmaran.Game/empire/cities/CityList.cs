namespace Velmaran.Game;

/// <summary>A table of cities under a province filter. Every screen that lists cities is made with one.</summary>
public sealed class CityList(RowTemplate template)
{
    const int AllProvinces = 0;

    readonly Dropdown filter = new();

    public Table Table { get; } = new(template, "没有符合条件的城池");

    /// <summary>The city's province on one line, at the row's size: its column must be five characters wide.</summary>
    public static string ProvinceCell(城市属性 city) => CityData.Instance.ProvinceFullName(city.归属省);

    /// <summary>The filter, with whatever stands beside it, over the table. Choosing a province refreshes the list.</summary>
    public Column Layout(Action refresh, params Widget[] besideFilter) =>
        new Column(new Field("省份", filter.OnChange(refresh + Table.Scrollbar.ToTop).Wide(220), besideFilter), Table) { Gap = 6 }
            .Grow();

    /// <summary>Back to all provinces. Province ids count from 1 in list order, so an option's index is its province's id.</summary>
    public void ResetFilter()
    {
        filter.Options = ["全部", .. CityData.Instance.省份列表.Select(province => province.名称)];
        filter.Value = AllProvinces;
    }

    /// <summary>Makes a row for each city that passes the filter. The handler finds the clicked one in 统一序号.</summary>
    public void Fill(Func<城市属性, string[]> cells, Action? handler = null, Func<城市属性, bool>? only = null)
    {
        Table.Clear();
        foreach (var city in CityData.Instance.城市列表)
        {
            if ((filter.Value == AllProvinces || city.归属省 == filter.Value) && only?.Invoke(city) != false)
                Table.Add(handler is null ? null : NoItem.Select(city.序号, handler), cells(city));
        }
    }
}
