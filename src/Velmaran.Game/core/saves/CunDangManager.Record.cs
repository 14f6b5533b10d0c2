/*
 * Moves a life's state between the scene's objects and one SaveManager record. 创建存档 gathers the
 * state for Write, which passes it straight to SaveFormat; 设置游戏数据 puts a loaded record back once
 * SaveFormat.Read has accepted it. The two methods mirror each other line by line, and each value
 * returns to the object it came from. A new field of SaveManager needs a line in both: missing
 * from the first, it is saved with its default; missing from the second, its saved value is
 * ignored.
 */
namespace Velmaran.Game;

// Between the running game and the save record. The lists are shared, not copied: a record is written at once and dropped.
partial class CunDangManager
{
    /// <summary>
    /// Reads the values as they stand at the call and changes nothing in the game. The order of
    /// these lines does not shape the file, since the JSON follows the declarations in SaveManager.
    /// What is gathered must satisfy IsPlayable in SaveFormat, or the file is later refused as
    /// damaged: 仓库列表, for one, needs at least one entry.
    /// </summary>
    public SaveManager 创建存档() => new()
    {
        players = PlayerData.Instance.players,
        记录列表 = JiluData.Instance.记录列表,
        存款列表 = BankData.Instance.存款列表,
        借款列表 = BankData.Instance.借款列表,
        成就列表 = ChengjiuData.Instance.成就列表,
        国家列表 = GuojiaData.Instance.国家列表,
        产业列表 = ChanyeData.Instance.产业列表,
        城市列表 = CityData.Instance.城市列表,
        省份列表 = CityData.Instance.省份列表,
        俸禄列表 = GuanjueData.Instance.俸禄列表,
        京官列表 = GuojiaData.Instance.京官列表,
        家族成员列表 = JiazuData.Instance.家族成员列表,
        家族数据列表 = JiazuData.Instance.家族数据列表,
        家族怀孕列表 = JiazuData.Instance.家族怀孕列表,
        世家列表 = JiazuData.Instance.世家列表,
        建筑列表 = GuojiaData.Instance.建筑列表,
        官员列表 = GuojiaData.Instance.官员列表,
        奏章列表 = GuojiaData.Instance.奏章列表,
        礼部册封列表 = GuojiaData.Instance.礼部册封列表,
        国策列表 = GuojiaData.Instance.国策列表,
        势力列表 = GuojiaData.Instance.势力列表,
        太庙列表 = GuojiaData.Instance.太庙列表,
        决议列表 = GuojiaData.Instance.决议列表,
        后宫列表 = GuojiaData.Instance.后宫列表,
        朝贡列表 = GuojiaData.Instance.朝贡列表,
        新产业列表 = NewChanyeManager.Instance.新产业列表,
        仓库列表 = NewChanyeManager.Instance.仓库列表,
        互市列表 = HushiManager.Instance.互市列表,
        产业序号基数 = NewChanyeManager.Instance.产业序号基数,
        代处理权限 = GuanjueData.Instance.代处理权限,
        代处理状态 = GuanjueData.Instance.代处理状态,
        已批阅奏章数量 = GuojiaData.Instance.已批阅奏章数量,
        产业待提取收益 = ChanyeData.Instance.产业待提取收益,
        存款序号基数 = BankData.Instance.存款序号基数,
        钱庄持有股份 = BankData.Instance.钱庄持有股份,
        银钱互换比例 = BankData.Instance.银钱互换比例,
        年 = TimeData.Instance.年,
        月 = TimeData.Instance.月,
        日 = TimeData.Instance.日,
        纪年 = TimeData.Instance.纪年,
        设置回合进程 = XitongManager.Instance.设置回合进程,
        是否拥有时间调整权限 = XitongManager.Instance.是否拥有时间调整权限,
        行动点 = XingdongManager.Instance.行动点,
        操作点 = JiazuManager.Instance.操作点,
        推送次数 = RewardManager.Instance.推送次数,
        本月可否问答 = XingdongManager.Instance.本月可否问答,
        奏章序号基数 = GuojiaData.Instance.奏章序号基数,
        官员序号基数 = GuojiaData.Instance.官员序号基数,
        本年可否科举 = GuojiaData.Instance.本年可否科举,
        待做任务 = GuanjueData.Instance.待做任务,
        产业待结收益 = NewChanyeManager.Instance.产业待结收益,
        产业货仓护卫状况 = NewChanyeManager.Instance.产业货仓护卫状况,
    };

    /// <summary>
    /// Tests nothing itself and relies on SaveFormat.Read, which has already turned away missing
    /// fields, null lists and null records. 读取存档 calls it after StartClean and before the version
    /// and death checks, which have to see the loaded player. From here on the record's lists are
    /// the game's own.
    /// </summary>
    public void 设置游戏数据(SaveManager save)
    {
        PlayerData.Instance.players = save.players;
        JiluData.Instance.记录列表 = save.记录列表;
        BankData.Instance.存款列表 = save.存款列表;
        BankData.Instance.借款列表 = save.借款列表;
        ChengjiuData.Instance.成就列表 = save.成就列表;
        GuojiaData.Instance.国家列表 = save.国家列表;
        ChanyeData.Instance.产业列表 = save.产业列表;
        CityData.Instance.城市列表 = save.城市列表;
        CityData.Instance.省份列表 = save.省份列表;
        GuanjueData.Instance.俸禄列表 = save.俸禄列表;
        GuojiaData.Instance.京官列表 = save.京官列表;
        JiazuData.Instance.家族成员列表 = save.家族成员列表;
        JiazuData.Instance.家族数据列表 = save.家族数据列表;
        JiazuData.Instance.家族怀孕列表 = save.家族怀孕列表;
        JiazuData.Instance.世家列表 = save.世家列表;
        GuojiaData.Instance.建筑列表 = save.建筑列表;
        GuojiaData.Instance.官员列表 = save.官员列表;
        GuojiaData.Instance.奏章列表 = save.奏章列表;
        GuojiaData.Instance.礼部册封列表 = save.礼部册封列表;
        GuojiaData.Instance.国策列表 = save.国策列表;
        GuojiaData.Instance.势力列表 = save.势力列表;
        GuojiaData.Instance.太庙列表 = save.太庙列表;
        GuojiaData.Instance.决议列表 = save.决议列表;
        GuojiaData.Instance.后宫列表 = save.后宫列表;
        GuojiaData.Instance.朝贡列表 = save.朝贡列表;
        NewChanyeManager.Instance.新产业列表 = save.新产业列表;
        NewChanyeManager.Instance.仓库列表 = save.仓库列表;
        HushiManager.Instance.互市列表 = save.互市列表;
        NewChanyeManager.Instance.产业序号基数 = save.产业序号基数;
        GuanjueData.Instance.代处理权限 = save.代处理权限;
        GuanjueData.Instance.代处理状态 = save.代处理状态;
        GuojiaData.Instance.已批阅奏章数量 = save.已批阅奏章数量;
        ChanyeData.Instance.产业待提取收益 = save.产业待提取收益;
        BankData.Instance.存款序号基数 = save.存款序号基数;
        BankData.Instance.钱庄持有股份 = save.钱庄持有股份;
        BankData.Instance.银钱互换比例 = save.银钱互换比例;
        // The date is taken over unchecked because IsPlayable has tested it as a whole: 年 and 纪年
        // are at least 1, 月 lies within the year, and 日 does not exceed the days of that month.
        TimeData.Instance.年 = save.年;
        TimeData.Instance.月 = save.月;
        TimeData.Instance.日 = save.日;
        TimeData.Instance.纪年 = save.纪年;
        // Only TurnLength.OneDay (0) or TurnLength.TenDays (1) can arrive from a file; a 2 would
        // have made the whole save count as damaged.
        XitongManager.Instance.设置回合进程 = save.设置回合进程;
        XitongManager.Instance.是否拥有时间调整权限 = save.是否拥有时间调整权限;
        XingdongManager.Instance.行动点 = save.行动点;
        JiazuManager.Instance.操作点 = save.操作点;
        RewardManager.Instance.推送次数 = save.推送次数;
        XingdongManager.Instance.本月可否问答 = save.本月可否问答;
        GuojiaData.Instance.奏章序号基数 = save.奏章序号基数;
        GuojiaData.Instance.官员序号基数 = save.官员序号基数;
        GuojiaData.Instance.本年可否科举 = save.本年可否科举;
        GuanjueData.Instance.待做任务 = save.待做任务;
        NewChanyeManager.Instance.产业待结收益 = save.产业待结收益;
        NewChanyeManager.Instance.产业货仓护卫状况 = save.产业货仓护卫状况;
    }
}
