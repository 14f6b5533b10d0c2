/*
 * Buys remedies on the market, for copper or for a watched video. Buy presses the purchase button
 * beside the named remedy and confirms; the tests then read health, mood and purse.
 */
namespace Velmaran.Tests;

public class RemedyMarketTests : GameTest
{
    [Theory]
    [InlineData("补气丸（小）", 10, 61, 60, "您增加了健康值*1！")]
    [InlineData("补气丸（中）", 200, 80, 60, "您增加了健康值*20！")]
    [InlineData("补气丸（大）", 500, 100, 60, "您增加了健康值*50！")]
    [InlineData("定心丸（小）", 10, 60, 61, "您增加了心情值*1！")]
    [InlineData("定心丸（中）", 200, 60, 80, "您增加了心情值*20！")]
    [InlineData("定心丸（大）", 500, 60, 100, "您增加了心情值*50！")]
    public void A_pill_costs_its_full_price(string pill, int price, int health, int mood, string message)
    {
        (Player.健康值, Player.心情值, Player.铜钱) = (60, 60, price - 1);
        Game.Press("集市");
        Buy(pill);
        Assert.Equal("您的铜钱不足！", Popup);

        Player.铜钱++;
        Buy(pill);

        // Values stop at 100, so 60 plus 50 gives 100, although the message still names the full
        // 50 and the full price is paid.
        Assert.Equal((health, mood, 0, message), (Player.健康值, Player.心情值, Player.铜钱, Popup));
    }

    [Theory]
    [InlineData("免费回复健康", 100, 5)]
    [InlineData("免费回复心情", 5, 100)]
    public void A_free_remedy_comes_once_its_video_is_over(string remedy, int health, int mood)
    {
        (Player.健康值, Player.心情值, Player.铜钱) = (5, 5, 0);
        Game.Press("集市");
        Buy(remedy);
        // Confirming only starts the video; the effect must wait for its end. It then fills one
        // value to 100 and leaves the other at 5.
        Assert.Equal((5, 5), (Player.健康值, Player.心情值));

        Game.Wait(AdCards.VideoSeconds);

        Assert.Equal((health, mood), (Player.健康值, Player.心情值));
    }

    void Buy(string good)
    {
        Game.PressIn("购买", good);
        Game.Press("确定");
    }
}
