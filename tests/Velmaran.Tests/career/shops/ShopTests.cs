/*
 * Opens shops and withdraws their takings. The first test uses the screen throughout; the second
 * adds shops straight to Shops and runs one round of income.
 */
namespace Velmaran.Tests;

public class ShopTests : GameTest
{
    static ChanyeData Shops => ChanyeData.Instance;

    [Fact]
    public void A_shop_is_opened_once_for_its_price_and_earns_nothing()
    {
        Player.白银 = 1387;
        Game.Press("商铺", "开设");
        Game.Confirm("钱庄");
        Assert.Equal("您的白银不足1388两！", Popup);
        Game.Confirm("酒肆");
        // The wine shop costs 38 silver, while the bank before it was one coin out of reach.
        Assert.Equal(("您成功开设了酒肆！", 1349), (Popup, Player.白银));
        Game.Press("酒肆");
        Assert.Equal("同类型产业只能开设一家！", Popup);
        Game.Press("关闭");
        Assert.Contains("酒肆  日收益(铜钱) 20～25", Game.TopText);

        Game.CloseAll();
        Game.EndTurns(2);
        Game.Press("商铺", "提取收益");

        Assert.Equal("您的产业还没有任何收益！", Popup);
    }

    [Fact]
    public void A_tenth_of_the_takings_goes_to_the_treasury()
    {
        Shops.新增产业(1, "钱庄");
        Shops.新增产业(2, "茶庄");
        (Shops.产业待提取收益, Player.铜钱) = (780, 0);
        Luck.AlwaysHighest();
        ChanyeManager.Instance.产业制造收益();
        var treasury = Country.国库储钱;

        Game.Press("商铺");
        Game.Confirm("提取收益");

        // The 780 waiting and 225 newly earned make 1005; a tenth, cut to 100, goes to the
        // treasury.
        Assert.Equal((905, treasury + 100, 0), (Player.铜钱, Country.国库储钱, Shops.产业待提取收益));
    }
}
