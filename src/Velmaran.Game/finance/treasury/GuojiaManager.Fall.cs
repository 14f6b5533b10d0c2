/*
 * Looks for ruin in the state and either ends the game or mends it. For an emperor, a single
 * measure at zero or below is enough to mark the state as gone and open the closing screen. For
 * others RepairState runs without asking HasCollapsed, since its steps test their own values.
 */
namespace Velmaran.Game;

// A state in collapse ends its emperor's game. Under any other ruler it quietly recovers.
partial class GuojiaManager
{
    static bool HasCollapsed =>
        State.Country is { 军心: <= 0 } or { 民心: <= 0 } or { 安定: <= 0 } or { 国库储粮: <= 0 }
        || State.IsBankrupt || State.返回国家兵力() <= 0 || State.返回国家人口() <= 0;

    public void 国家灭亡逻辑()
    {
        if (!PlayerData.Instance.IsEmperor)
        {
            RepairState();
        }
        else if (HasCollapsed)
        {
            State.设置国家存在状态(false);
            OverManager.Instance.打开逝世界面();
        }
    }

    static void RepairState()
    {
        var country = State.Country;
        Restore(ref country.军心);
        Restore(ref country.民心);
        Restore(ref country.安定);
        if (country.国库储粮 <= 0)
            country.国库储粮 = Dice.Range(100_000_000, 960_000_000);
        // Both balances are replaced, not topped up, so a debt vanishes with them.
        if (State.IsBankrupt)
            (country.国库储钱, country.国库储银) = (Dice.Range(500_000, 900_000), Dice.Range(8_000_000, 19_000_000));

        static void Restore(ref int rating)
        {
            if (rating <= 0)
                rating = Dice.Between(80, 90);
        }
    }
}
