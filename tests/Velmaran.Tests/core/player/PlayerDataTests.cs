/*
 * Checks that PlayerData holds health and mood between zero and their upper limits and lets copper
 * fall below zero, while silver stops at the largest long.
 */
namespace Velmaran.Tests;

public class PlayerDataTests : GameTest
{
    [Fact]
    public void Health_and_mood_stay_within_their_bounds()
    {
        PlayerData.Instance.Player.健康值上限 = 120;
        // Added without care, this would overflow to a negative number; health must stop at its
        // own limit of 120, mood at 100.
        PlayerData.Instance.增加玩家健康值(int.MaxValue);
        PlayerData.Instance.增加玩家心情值(10);
        Assert.Equal((120, 100), (PlayerData.Instance.获取玩家健康值(), PlayerData.Instance.获取玩家心情值()));

        PlayerData.Instance.扣除玩家健康值(121);
        PlayerData.Instance.扣除玩家心情值(101);
        Assert.Equal((0, 0), (PlayerData.Instance.获取玩家健康值(), PlayerData.Instance.获取玩家心情值()));
    }

    [Fact]
    public void Money_may_go_negative_but_never_wraps()
    {
        // A new life has 400 copper, so this leaves -150.
        PlayerData.Instance.扣除玩家铜钱(550);
        PlayerData.Instance.增加玩家白银(long.MaxValue);
        PlayerData.Instance.增加玩家白银(1);

        Assert.Equal((-150, long.MaxValue), (PlayerData.Instance.获取玩家铜钱(), PlayerData.Instance.获取玩家白银()));
    }
}
