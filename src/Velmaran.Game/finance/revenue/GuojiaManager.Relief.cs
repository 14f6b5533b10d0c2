/*
 * Pays a fixed sum of copper per head of the population and raises each city's support, after a
 * prompt that names the cost.
 */
namespace Velmaran.Game;

// Copper from the treasury for every subject.
partial class GuojiaManager
{
    const int ReliefPerHead = 50;
    const int ReliefSupport = 2;

    static Int128 ReliefCost => (Int128)State.返回国家人口() * ReliefPerHead;

    void 户部操作_赈济百姓() =>
        TiShiManager.Instance.打开提示($"皇上确定要花费铜钱*{ReliefCost}文用于赈济百姓吗？\r\n【全国地方民心+2】", 户部操作_赈济百姓逻辑);

    void 户部操作_赈济百姓逻辑()
    {
        var cost = ReliefCost;
        if (Refuse.When(State.返回国家铜钱() < cost, Treasury.LacksCopper))
            return;

        // The cast cannot overflow, as the cost is no more than the copper held.
        State.扣除国库铜钱((long)cost);
        foreach (var city in CityData.Instance.城市列表)
            city.民心 = city.民心.Plus(ReliefSupport);
        UI.弹出提示("赈济百姓成功！");
        新增六部日志("臣遵旨！");
    }
}
