namespace Velmaran.Tests;

public class PlayerDataTests : GameTest
{
    static PlayerData Data => PlayerData.Instance;

    [Fact]
    public void Health_and_mood_stay_within_their_bounds()
    {
        Data.Player.健康值上限 = 120;
        Data.增加玩家健康值(int.MaxValue);
        Data.增加玩家心情值(10);
        Assert.Equal((120, 100), (Data.获取玩家健康值(), Data.获取玩家心情值()));

        Data.扣除玩家健康值(121);
        Data.扣除玩家心情值(101);
        Assert.Equal((0, 0), (Data.获取玩家健康值(), Data.获取玩家心情值()));
    }

    [Fact]
    public void Money_may_go_negative_but_never_wraps()
    {
        Data.扣除玩家铜钱(550);
        Data.增加玩家白银(long.MaxValue);
        Data.增加玩家白银(1);

        Assert.Equal((-150, long.MaxValue), (Data.获取玩家铜钱(), Data.获取玩家白银()));
    }
}
