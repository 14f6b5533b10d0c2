/*
 * Keeps each province's count of prisoners moving, lists it, and carries out two decrees that can
 * be given once a year. A decree's button method only opens a prompt; its partner ending in 逻辑
 * runs on consent and makes the changes. Each decree has a flag on Country that is true while it
 * may still be given and is turned off at the end.
 */
namespace Velmaran.Game;

// The prisons, the amnesty that empties them, and the campaign against corruption.
partial class GuojiaManager
{
    const int AmnestySupport = 3;
    const int AmnestyUnrest = 5;
    const int AntiCorruptionCost = 1_000_000;

    public void 国家在押囚犯波动逻辑()
    {
        if (!PlayerData.Instance.IsEmperor)
            return;

        foreach (var province in CityData.Instance.省份列表)
        {
            var change = Dice.Range(0, 3) switch
            {
                0 => Dice.Between(1, 4),
                1 => -Dice.Between(1, 4),
                _ => 0,
            };
            // A province with 2 prisoners and a change of -3 ends at 0, not below.
            province.罪犯人数 = Math.Max(province.罪犯人数.Plus(change), 0);
        }
    }

    void 控制刑部罪犯总览界面显示()
    {
        刷新刑部罪犯总览列表();
        刑部_罪犯总览界面.Show();
    }

    void 刷新刑部罪犯总览列表()
    {
        销毁刑部罪犯总览列表();
        foreach (var province in CityData.Instance.省份列表)
            刑部_罪犯总览列表父物体.Add(province.FullName(), $"{province.罪犯人数}人");
    }

    void 销毁刑部罪犯总览列表() => 刑部_罪犯总览列表父物体.Clear();

    void 刑部操作_大赦天下()
    {
        if (!RefuseSecondAmnesty())
            TiShiManager.Instance.打开提示("您确定要大赦天下吗？\r\n请注意:国家及地方民心将得到增长，但国家安定及地方稳定将会下降。", 刑部操作_大赦天下逻辑);
    }

    void 刑部操作_大赦天下逻辑()
    {
        // Asked again, since the prompt stands between the first check and this point.
        if (RefuseSecondAmnesty())
            return;

        State.增加国家民心(AmnestySupport);
        State.扣除国家安定(AmnestyUnrest);

        // The right side of the tuple is read before either assignment, so a province's count
        // joins the freed before it is cleared.
        long freed = 0;
        foreach (var province in CityData.Instance.省份列表)
            (freed, province.罪犯人数) = (freed + province.罪犯人数, 0);
        State.增加城市人口(freed);

        foreach (var city in CityData.Instance.城市列表)
            (city.民心, city.稳定) = (city.民心.Plus(AmnestySupport), city.稳定.Minus(AmnestyUnrest));
        State.Country.本年可否大赦天下 = false;
        UI.弹出提示("大赦天下成功！");
    }

    static bool RefuseSecondAmnesty() => Refuse.When(!State.Country.本年可否大赦天下, "每年仅能赦免一次！");

    void 刑部_打击贪腐() => TiShiManager.Instance.打开提示(
        "您确定要打击贪腐吗？这将从国库支出白银100万两用于经费，可提高大臣个人清廉值及全国地方清廉值和总清廉值。", 刑部_打击贪腐逻辑);

    void 刑部_打击贪腐逻辑()
    {
        // The year is tested before paying, so a refused second campaign costs nothing.
        if (Refuse.When(!State.Country.本年打击贪腐, "本年已经打击过贪腐了！") || !Treasury.TryPaySilver(AntiCorruptionCost))
            return;

        foreach (var official in State.官员列表)
        {
            if (Dice.OneIn(2))
                official.清廉值 = Math.Min(official.清廉值.Plus(1), GuojiaData.MaxRating);
        }

        State.增加国家清廉(1);
        State.Country.本年打击贪腐 = false;
        UI.弹出提示("打击贪腐完成！");
    }
}
