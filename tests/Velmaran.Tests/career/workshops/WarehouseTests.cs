/*
 * Tests theft from the clan's warehouse and the guard who prevents it. Hiring and dismissal go
 * through the screen, while 货仓护卫逻辑 is called directly, one call standing for one round of wages
 * and theft.
 */
namespace Velmaran.Tests;

public class WarehouseTests : GameTest
{
    static NewChanyeManager Works => NewChanyeManager.Instance;

    [Theory]
    [InlineData(HouseLevel.Courtyard, 1, 30, 9)]
    [InlineData(HouseLevel.Courtyard, 1, 31, 10)]
    [InlineData(HouseLevel.Courtyard, 0, 0, 10)]
    [InlineData(HouseLevel.TiledHouse, 9, 0, 10)]
    public void Thieves_take_a_tenth_of_each_good_from_a_fine_house_with_more_than_ten(int house, int tea, int draw, int herbsLeft)
    {
        (Clan.房屋等级, Works.Warehouse.茶叶, Works.Warehouse.草药) = (house, tea, 10);
        // Draws up to 30 bring thieves. They need a courtyard and more than ten goods in total; a
        // tenth of 1 tea is cut to 0, so only the herbs shrink.
        Luck.Next(draw);

        Works.货仓护卫逻辑();

        Assert.Equal((tea, herbsLeft), (Works.Warehouse.茶叶, Works.Warehouse.草药));
    }

    [Fact]
    public void A_commoner_hires_and_dismisses_a_guard_with_the_copper_of_his_clan()
    {
        Clan.房屋等级 = HouseLevel.Hut;
        Game.Press("货仓", "护卫");
        Assert.Equal("货仓容量上限为0！", Popup);
        (Clan.房屋等级, Clan.铜钱) = (HouseLevel.Courtyard, 999);
        Game.Confirm("护卫");
        Assert.Equal("您的家族资产铜钱不足！", Popup);

        Clan.铜钱++;
        Game.Confirm("护卫");
        Assert.Contains("已雇佣", Game.TopText);
        Game.Confirm("护卫");

        // Hiring took the 1000 copper, and dismissal returns none of it.
        Assert.Equal(("解雇成功！", false, 0), (Popup, Works.产业货仓护卫状况, Clan.铜钱));
    }

    [Fact]
    public void An_unpaid_guard_leaves_but_has_watched_that_day()
    {
        (Clan.房屋等级, Clan.铜钱, Works.Warehouse.丝绸, Works.产业货仓护卫状况) = (HouseLevel.Courtyard, 1999, 25, true);
        Luck.AlwaysLowest();

        // The first call pays 1000 of the 1999. The second cannot be paid, so the guard goes, yet
        // the silk is still whole; the third finds no guard and takes 2 of 25.
        Works.货仓护卫逻辑();
        Works.货仓护卫逻辑();
        Assert.Equal((999, 25, false), (Clan.铜钱, Works.Warehouse.丝绸, Works.产业货仓护卫状况));
        Assert.Contains("货仓守卫由于未收到月薪，现已离职！", Log);

        Works.货仓护卫逻辑();
        Assert.Equal(23, Works.Warehouse.丝绸);
    }
}
