/*
 * Applies raids and tribute, both only while the player is emperor. A raid passes through three
 * rounds of chance: whether this call brings raids at all, which unfriendly northern powers take
 * part, and which cities of the two border provinces each of them plunders. Tribute pays the
 * treasury once per tributary at New Year.
 */
namespace Velmaran.Game;

// What the neighbours do to an emperor unasked: raids and tribute.
partial class GuojiaManager
{
    const int PeaceableRelation = 30;
    const int NorthZhili = 1;
    const int Shanxi = 4;
    const int YearlyTribute = 300_000;

    static readonly TroopKind[] RaidedArms = [TroopKind.Infantry, TroopKind.Cavalry, TroopKind.Archers, TroopKind.Marines];

    /// <summary>Ill will is enough for a raid; no war need have been declared.</summary>
    public void 北方势力入侵逻辑()
    {
        // A finished wall stops all raids. Otherwise the call goes on one time in 50, and each
        // unfriendly northern power then raids one time in two, so about once in 100 calls.
        if (!PlayerData.Instance.IsEmperor || State.获取建筑进度(BuildingId.GreatWall) == 建筑属性.FullProgress || !Dice.OneIn(50))
            return;

        foreach (var power in State.势力列表)
        {
            if (power.IsNorthern() && power.关系 < PeaceableRelation && Dice.OneIn(2))
                RaidBorder(power);
        }
    }

    public void 每年朝贡逻辑()
    {
        if (!Today.IsNewYear || !PlayerData.Instance.IsEmperor)
            return;

        foreach (var tributary in State.朝贡列表)
        {
            State.增加国库白银(YearlyTribute);
            UI.系统提示($"启奏皇上，{tributary.名称}前来朝贡，献上白银30万两！");
        }
    }

    static void RaidBorder(势力属性 raider)
    {
        foreach (var city in CityData.Instance.城市列表)
        {
            // The pattern binds tighter than &&, so the dice are thrown for cities of either
            // province.
            if (city.归属省 is NorthZhili or Shanxi && Dice.OneIn(2))
                Plunder(city);
        }

        UI.系统提示($"兵部急件，{raider.名称}侵袭边境，对北方多地造成严重损失，请皇上速修长城或加深双方关系至30点。");
    }

    static void Plunder(城市属性 city)
    {
        city.人口 = Math.Max(0, city.人口.Minus(Dice.Between(20, 80)));
        city.民心 = Math.Max(0, city.民心.Minus(2));
        city.商业 = Math.Max(0, city.商业.Minus(2));
        city.稳定 = Math.Max(0, city.稳定.Minus(1));
        city.农业 = Math.Max(0, city.农业.Minus(1));
        // Garrison returns a reference, so the assignment changes the city's own count; 10 men
        // losing 20 become 0.
        foreach (var arm in RaidedArms)
            city.Garrison(arm) = Math.Max(0, city.Garrison(arm).Minus(Dice.Between(5, 20)));
    }
}
