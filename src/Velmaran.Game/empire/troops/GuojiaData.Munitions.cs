/*
 * Reads and changes the stocks of arms and equipment kept on Country. The reading methods return
 * the fields directly, while additions and withdrawals go through ChangeStock, which takes a
 * signed amount. No balance is tested here, so a caller that must not overdraw has to compare the
 * stock first.
 */
namespace Velmaran.Game;

// The national armoury.
partial class GuojiaData
{
    /// <summary>
    /// Counts pieces whatever their kind: 10 suits of armour and 5 horses make 15. A stock below
    /// zero lowers the sum.
    /// </summary>
    public long 返回国家装备数()
    {
        long total = 0;
        foreach (var munition in Munitions.All)
            total = total.Plus(Country.Stock(munition));
        return total;
    }

    /// <summary>Adds to a stock; a negative change takes from it, below zero if need be.</summary>
    public void ChangeStock(Munition munition, Int128 change) => Country.Stock(munition) = Country.Stock(munition).Plus(change);

    public long 返回国家甲胄() => Country.甲胄;
    public void 增加国家甲胄(long 数量) => ChangeStock(Munition.Armour, 数量);
    /// <summary>
    /// A withdrawal is an addition with the sign turned: 500 taken from 200 leaves -300.
    /// </summary>
    public void 扣除国家甲胄(long 数量) => ChangeStock(Munition.Armour, -数量);

    public long 返回国家战马() => Country.战马;
    public void 增加国家战马(long 数量) => ChangeStock(Munition.Horses, 数量);
    public void 扣除国家战马(long 数量) => ChangeStock(Munition.Horses, -数量);

    public long 返回国家战弓() => Country.战弓;
    public void 增加国家战弓(long 数量) => ChangeStock(Munition.Bows, 数量);
    public void 扣除国家战弓(long 数量) => ChangeStock(Munition.Bows, -数量);

    public long 返回国家战刀() => Country.战刀;
    public void 增加国家战刀(long 数量) => ChangeStock(Munition.Sabres, 数量);
    public void 扣除国家战刀(long 数量) => ChangeStock(Munition.Sabres, -数量);

    public long 返回国家战船() => Country.战船;
    public void 增加国家战船(long 数量) => ChangeStock(Munition.Ships, 数量);
    public void 扣除国家战船(long 数量) => ChangeStock(Munition.Ships, -数量);

    public long 返回国家火炮() => Country.火炮;
    public void 增加国家火炮(long 数量) => ChangeStock(Munition.Cannon, 数量);
    public void 扣除国家火炮(long 数量) => ChangeStock(Munition.Cannon, -数量);

    public long 返回国家火铳() => Country.火铳;
    public void 增加国家火铳(long 数量) => ChangeStock(Munition.Arquebuses, 数量);
    public void 扣除国家火铳(long 数量) => ChangeStock(Munition.Arquebuses, -数量);
}
