namespace Velmaran.Game;

// Decrees that buy a better rating with the treasury's silver.
partial class GuojiaManager
{
    const int PublicOrderCost = 3_000_000;
    const int DecreeCityGain = 2;

    void 兵部_犒赏全军() => TiShiManager.Instance.打开提示(
        $"您确定要犒赏每名士兵白银1两吗？，这将从国库支出{State.返回国家兵力()}两，可提高全国地方军心*2及总军心*1。", 兵部_犒赏全军逻辑);

    // Neither this nor public order tests the balance: an emperor is free to ruin his state.
    void 兵部_犒赏全军逻辑()
    {
        State.扣除国库白银(State.返回国家兵力());
        foreach (var city in CityData.Instance.城市列表)
            city.军心 = Math.Min(city.军心.Plus(DecreeCityGain), GuojiaData.MaxRating);
        State.增加国家军心(1);
        UI.弹出提示("犒赏完成！");
    }

    void 兵部_加强治安() => TiShiManager.Instance.打开提示(
        "您确定要加强治安吗？这将从国库支出白银300万两用于经费，可提高全国地方稳定*2及总安定*1。", 兵部_加强治安逻辑);

    void 兵部_加强治安逻辑()
    {
        State.扣除国库白银(PublicOrderCost);
        foreach (var city in CityData.Instance.城市列表)
            city.稳定 = Math.Min(city.稳定.Plus(DecreeCityGain), GuojiaData.MaxRating);
        State.增加国家安定(1);
        UI.弹出提示("加强完成！");
    }
}
