/*
 * Compares FindById with a plain linear Find for ids -1 to 11, so absent ids and an empty list are
 * tried too.
 */
namespace Velmaran.Tests;

public class LookupTests
{
    [Theory]
    [InlineData]
    [InlineData(1, 2, 5, 9, 10)]
    [InlineData(7, 1, 10, 3, 2)]
    public void Every_record_is_found_whatever_the_order_and_no_other(params int[] ids)
    {
        var powers = ids.Select(id => new 势力属性 { 序号 = id }).ToList();

        for (var id = -1; id <= 11; id++)
            Assert.Same(powers.Find(power => power.序号 == id), powers.FindById(id));
    }
}
