/*
 * Carries the whole state of a life between the running game and a slot's file. 创建存档 fills it,
 * SaveFormat turns it into JSON and back, and 设置游戏数据 hands its contents to the game. SaveFormat
 * makes every field required, so after a field is added or renamed, files that lack the new name
 * are refused as damaged.
 */
namespace Velmaran.Game;

/// <summary>Everything that a slot holds. The fields' names and order are the file's.</summary>
public sealed class SaveManager
{
    /// <summary>
    /// May not be empty in a file, nor may the other lists that IsPlayable names, such as 国家列表 and
    /// 仓库列表; 记录列表 and the rest may.
    /// </summary>
    public List<玩家属性> players = [];
    public List<记录属性> 记录列表 = [];
    public List<存款属性> 存款列表 = [];
    public List<借款属性> 借款列表 = [];
    public List<成就属性> 成就列表 = [];
    public List<国家属性> 国家列表 = [];
    public List<产业属性> 产业列表 = [];
    public List<城市属性> 城市列表 = [];
    public List<省份属性> 省份列表 = [];
    public List<俸禄属性> 俸禄列表 = [];
    public List<京官属性> 京官列表 = [];
    public List<家族属性> 家族成员列表 = [];
    public List<家族数据> 家族数据列表 = [];
    public List<家族怀孕属性> 家族怀孕列表 = [];
    public List<世家属性> 世家列表 = [];
    public List<建筑属性> 建筑列表 = [];
    public List<官员属性> 官员列表 = [];
    public List<奏章属性> 奏章列表 = [];
    public List<礼部册封属性> 礼部册封列表 = [];
    public List<国策属性> 国策列表 = [];
    public List<势力属性> 势力列表 = [];
    public List<太庙属性> 太庙列表 = [];
    public List<决议属性> 决议列表 = [];
    public List<后宫属性> 后宫列表 = [];
    public List<朝贡属性> 朝贡列表 = [];
    public List<新产业属性> 新产业列表 = [];
    public List<新产业仓库属性> 仓库列表 = [];
    public List<互市属性> 互市列表 = [];

    public int 产业序号基数;
    public bool 代处理权限;
    public bool 代处理状态;
    public int 已批阅奏章数量;
    public long 产业待提取收益;
    public int 存款序号基数;
    public int 钱庄持有股份;
    public int 银钱互换比例;
    public int 年;
    public int 月;
    public int 日;
    public int 纪年;
    public int 设置回合进程;
    public bool 是否拥有时间调整权限;
    public int 行动点;
    public int 操作点;
    public int 推送次数;
    public bool 本月可否问答;
    public int 奏章序号基数;
    public int 官员序号基数;
    public bool 本年可否科举;
    public int 待做任务;
    public int 产业待结收益;
    public bool 产业货仓护卫状况;
}
