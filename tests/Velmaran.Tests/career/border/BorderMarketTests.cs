/*
 * Trades tea on the border market and moves its price. Trade types a quantity, confirms and
 * returns the popup, while Tea and Stock show the live price entry and the warehouse behind it.
 * Price moves skip the screen and use queued draws.
 */
namespace Velmaran.Tests;

public class BorderMarketTests : GameTest
{
    static 互市属性 Tea => HushiManager.Instance.互市列表[0];

    static 新产业仓库属性 Stock => NewChanyeManager.Instance.Warehouse;

    [Fact]
    public void Goods_are_bought_as_far_as_copper_and_room_go_and_sold_as_far_as_the_stock()
    {
        (Clan.房屋等级, Stock.丝绸, Tea.当前价格, Player.铜钱) = (HouseLevel.Cottage, 5, 80, 880);
        Game.Press("互市", "茶叶");

        // Twelve cost 960 of 880 copper. Eleven are affordable, but with 5 silk they make 16 goods
        // where 15 fit, so the warehouse is shared.
        Assert.Equal("您的铜钱不足！", Trade("买入", 12));
        Assert.Equal("货仓容量不足，请升级房屋！", Trade("买入", 11));
        Assert.Equal("买入成功！", Trade("买入", 10));
        Assert.Equal((10, 80), (Stock.茶叶, Player.铜钱));

        Assert.Equal("您的货物不足！", Trade("卖出", 11));
        Assert.Equal("卖出成功！", Trade("卖出", 4));
        Assert.Equal((6, 400), (Stock.茶叶, Player.铜钱));
        Assert.Contains("货仓储存:6", Game.TopText);
        Game.Press("关闭");
        Assert.Contains("茶叶  0  80  6", Game.TopText);
    }

    [Fact]
    public void A_quantity_beyond_32_bits_does_not_fit_however_rich_the_buyer()
    {
        (Clan.房屋等级, Player.铜钱) = (HouseLevel.Palace, Prepared.HugeSum);
        Game.Press("互市", "茶叶");

        // Cut to 32 bits this quantity would be 1 and would fit.
        Assert.Equal("货仓容量不足，请升级房屋！", Trade("买入", (1L << 32) + 1));
    }

    [Theory]
    [InlineData(1, 80, 0, 80, 83)]
    [InlineData(13, 63, 1, 63, 60)]
    [InlineData(26, 80, 2, 70, 80)]
    [InlineData(2, 80, 0, 70, 80)]
    [InlineData(1, 82, 0, 82, 85)]
    [InlineData(1, 62, 1, 62, 85)]
    public void Prices_move_on_market_days_and_are_thrown_back_into_their_band(int day, int price, int direction, int last, int now)
    {
        (Today.日, Tea.上次价格, Tea.当前价格) = (day, 70, price);
        Luck.AlwaysHighest();
        // The queued draw picks the direction: 0 up, 1 down, 2 no move. Later draws are the
        // highest, so the step is 3. From 62 down gives 59, below the band, and the price is drawn
        // anew as 85; 60 and 85 themselves are allowed.
        Luck.Next(direction);

        HushiManager.Instance.互市价格波动逻辑();

        Assert.Equal((last, now), (Tea.上次价格, Tea.当前价格));
    }

    string? Trade(string button, long quantity)
    {
        Game.Type(1, $"{quantity}");
        Game.Confirm(button);
        return Popup;
    }
}
