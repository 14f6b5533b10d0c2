/*
 * Builds the game's managers and data objects without screens, so that tests work on real game
 * state. New constructs them and drops the references, because Reset then reaches them through
 * their static Instance. Reset therefore needs an earlier New, and refills the same objects for a
 * new game.
 */
namespace Velmaran.Tests;

/// <summary>The game's data without its screens.</summary>
static class TestWorld
{
    public static void New(long seed = 1)
    {
        // The array exists only to run the constructors; the seed makes the dice repeatable.
        _ = new object[]
        {
            new Dice(new SeededRandom(seed)), new TimeData(), new GuojiaData(), new PlayerData(), new JiluData(), new BankData(),
            new ChanyeData(), new HushiManager(), new ChengjiuData(), new CityData(), new XitongManager(), new GuanjueData(),
            new JiazuData(), new XingdongManager(), new JiazuManager(), new RewardManager(), new NewChanyeManager(),
            new GuojiaManager(), new CunDangManager(),
        };
        Reset();
    }

    /// <summary>A new game in the world that is already there.</summary>
    public static void Reset()
    {
        TimeData.Instance.初始化数据();
        GuojiaData.Instance.初始化数据();
        PlayerData.Instance.初始化数据("沈", "砚");
        JiluData.Instance.初始化数据();
        BankData.Instance.初始化数据();
        ChanyeData.Instance.初始化数据();
        HushiManager.Instance.初始化数据();
        ChengjiuData.Instance.初始化数据();
        CityData.Instance.初始化数据();
        // Runs once the countries, the player and the cities have their starting data.
        GuojiaData.Instance.RefreshOwnStrength();
        XitongManager.Instance.初始化数据();
        GuanjueData.Instance.初始化数据();
        JiazuData.Instance.初始化数据();
        XingdongManager.Instance.初始化数据();
        JiazuManager.Instance.初始化数据();
        RewardManager.Instance.初始化数据();
        NewChanyeManager.Instance.初始化数据();
    }
}
