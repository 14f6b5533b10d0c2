/*
 * Opens the tax panels and carries out their buttons. A row press stores the city's number, a
 * confirmation follows, and SetCityTax then writes the level and redraws both the city's panel and
 * the list. A city holds either its own level or TaxLevel.National, which LevelInForce swaps for
 * the state's level.
 */
namespace Velmaran.Game;

// Setting the national tax level, and a city's own.
partial class GuojiaManager
{
    int 预操作城池税率调整号;

    public string 返回赋税等级显示(int 序号) => TaxRate.Names.NameOf(LevelInForce(序号));

    /// <summary>
    /// Looked up at each call, so a new national level shows at once for cities marked National,
    /// with nothing written to them.
    /// </summary>
    static int LevelInForce(int level) => level == TaxLevel.National ? State.返回国家税收等级() : level;

    void 控制户部税率调整界面显示()
    {
        WriteNationalTax();
        户部_税率调整界面.Show();
    }

    void 户部_确定调整税率()
    {
        State.设置国家税率(户部_税率调整框.Value);
        UI.弹出提示("调整完成！");
        WriteNationalTax();
    }

    void WriteNationalTax() => 户部_当前税率显示.Text = $"当前赋税:{返回赋税等级显示(State.返回国家税收等级())}";

    void 控制户部城池税率界面显示()
    {
        重置户部城池税率省份筛选框();
        刷新户部城池税率列表();
        户部_城池税率界面.Show();
    }

    void 重置户部城池税率省份筛选框() => 户部_城池税率列表.ResetFilter();

    void 刷新户部城池税率列表() => 户部_城池税率列表.Fill(
        city => [city.名称, 返回赋税等级显示(city.特殊税收), city.特殊税收 == TaxLevel.National ? "总税" : "<color=red>特税</color>"],
        控制户部城池税率调整界面);

    void 销毁户部城池税率列表() => 户部_城池税率列表.Table.Clear();

    void 控制户部城池税率调整界面()
    {
        // Copied because UI.统一序号 is shared with other lists, while this city's number must last
        // until the player confirms.
        预操作城池税率调整号 = UI.统一序号;
        WriteCityTax();
        户部_城池税率调整界面.Show();
    }

    void 户部城池税率_按照总税收() =>
        TiShiManager.Instance.打开提示("您确定将此城池赋税按照朝廷所定总税进行征收吗？", 户部城池税率_按照总税收逻辑);

    void 户部城池税率_按照总税收逻辑() => SetCityTax(TaxLevel.National, "您成功将赋税调整为总税！");

    void 户部城池税率_按照特税收() => TiShiManager.Instance.打开提示("您确定将此城池赋税按照特税进行征收吗？", 户部城池税率_按照特税收逻辑);

    void 户部城池税率_按照特税收逻辑() => SetCityTax(户部_城池税率调整框.Value, "您成功将赋税调整为特税！");

    void SetCityTax(int level, string report)
    {
        CityData.Instance.设置城池税率(预操作城池税率调整号, level);
        WriteCityTax();
        刷新户部城池税率列表();
        UI.弹出提示(report);
    }

    void WriteCityTax()
    {
        var name = CityData.Instance.获取城池名称(预操作城池税率调整号);
        户部_城池税率调整名称显示.Text = name;
        户部_城池税率调整税率显示.Text = $"{name}赋税:{返回赋税等级显示(CityData.Instance.获取城池税率(预操作城池税率调整号))}";
    }
}
