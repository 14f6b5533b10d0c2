/*
 * Feeds the city garrisons and then the three camps, while the player is emperor. The cities come
 * first and may draw on the state granary, so the camps eat from what is left.
 */
namespace Velmaran.Game;

// The army's daily grain. A ration is paid whole from one granary, or not at all.
partial class GuojiaManager
{
    public void 粮食消耗逻辑()
    {
        if (!PlayerData.Instance.IsEmperor)
            return;

        foreach (var city in CityData.Instance.城市列表)
            FeedGarrison(city);
        FeedCamps();
    }

    static void FeedGarrison(城市属性 city)
    {
        Int128 need = 0;
        foreach (var arm in Troops.CityArms)
            need += (Int128)city.Garrison(arm) * arm.DailyGrain();
        // The state granary is tried only if the city's falls short: with 100 in the city and a
        // need of 150, the state pays all 150 and the city keeps its 100.
        if (DrawRations(ref city.粮食, need) || DrawRations(ref State.Country.国库储粮, need))
            return;

        // Falls once for each unfed city, so several in one call add up.
        State.扣除国家军心(1);
        if (city.军心 > 0)
            city.军心--;
        UI.新增日志($"{city.名称}粮食不足军队所食用！国库粮食亦不足，无法调拨，导致总军心和地方军心持续降低！");
    }

    static void FeedCamps()
    {
        long need = 0;
        foreach (var camp in Troops.Camps)
            need += State.TroopTotal(camp) * camp.DailyGrain();
        if (DrawRations(ref State.Country.国库储粮, need))
            return;

        State.扣除国家军心(1);
        UI.新增日志("国库粮食不足！导致三大营将士断粮，总军心持续降低！");
    }

    static bool DrawRations(ref long granary, Int128 need)
    {
        if (granary < need)
            return false;
        granary = granary.Minus(need);
        return true;
    }
}
