/*
 * Reads and changes the balances of the treasury and the privy purse, and works out what the state
 * spends. The changing methods write to Country without checking what is there, so a caller that
 * must not overspend has to test first. Local totals are summed from the cities on each call, and
 * the monthly costs are asked of GuojiaManager. IsBankrupt looks at the treasury's copper and
 * silver alone; grain and the privy purse do not count.
 */
namespace Velmaran.Game;

// The treasury, the privy purse and what the state costs to run. Any balance may fall below zero.
partial class GuojiaData
{
    /// <summary>Out of both copper and silver, or too deep in debt in either.</summary>
    public bool IsBankrupt => Country is { 国库储钱: <= 0, 国库储银: <= 0 } or { 国库储钱: <= -500_000 } or { 国库储银: <= -100_000 };

    public long 返回国家铜钱() => Country.国库储钱;
    /// <summary>
    /// The method gives the direction, so 数额 is meant to be positive: a negative amount would move
    /// the balance the other way.
    /// </summary>
    public void 增加国库铜钱(long 数额) => Country.国库储钱 = Country.国库储钱.Plus(数额);
    public void 扣除国库铜钱(long 数额) => Country.国库储钱 = Country.国库储钱.Minus(数额);

    public long 返回国家白银() => Country.国库储银;
    public void 增加国库白银(long 数额) => Country.国库储银 = Country.国库储银.Plus(数额);
    public void 扣除国库白银(long 数额) => Country.国库储银 = Country.国库储银.Minus(数额);

    public long 返回国家粮食() => Country.国库储粮;
    public void 增加国库粮食(long 数额) => Country.国库储粮 = Country.国库储粮.Plus(数额);
    public void 扣除国库粮食(long 数额) => Country.国库储粮 = Country.国库储粮.Minus(数额);

    public long 返回内帑铜钱() => Country.内帑铜钱;
    public void 增加内帑铜钱(long 数额) => Country.内帑铜钱 = Country.内帑铜钱.Plus(数额);
    public void 扣除内帑铜钱(long 数额) => Country.内帑铜钱 = Country.内帑铜钱.Minus(数额);

    public long 返回内帑白银() => Country.内帑白银;
    public void 增加内帑白银(long 数额) => Country.内帑白银 = Country.内帑白银.Plus(数额);
    public void 扣除内帑白银(long 数额) => Country.内帑白银 = Country.内帑白银.Minus(数额);

    public long 返回内帑粮食() => Country.内帑粮食;
    public void 增加内帑粮食(long 数额) => Country.内帑粮食 = Country.内帑粮食.Plus(数额);
    public void 扣除内帑粮食(long 数额) => Country.内帑粮食 = Country.内帑粮食.Minus(数额);

    /// <summary>
    /// Stores held by cities are separate from the treasury and are not part of 返回国家铜钱.
    /// </summary>
    public long 返回国家地方铜钱总数() => CityData.Instance.Total(static city => city.铜钱);
    public long 返回国家地方白银总数() => CityData.Instance.Total(static city => city.白银);
    public long 返回国家地方粮食总数() => CityData.Instance.Total(static city => city.粮食);

    public long 返回国家月耗白银() => GuojiaManager.Instance.获取国库支出白银();

    public long 返回国家月耗铜钱() => GuojiaManager.Instance.返回国家官员官爵俸禄总和();

    public long 返回国家日耗粮食()
    {
        // Adds up head count times daily ration for each kind of troops. The count is widened to
        // Int128 before the multiplication, so the product can't overflow a long on its way into
        // the sum.
        long grain = 0;
        foreach (var kind in Troops.All)
            grain = grain.Plus((Int128)TroopTotal(kind) * kind.DailyGrain());
        return grain;
    }
}
