/*
 * Holds the game's national data in plain lists and counters, which the managers read and change
 * through State. 初始化数据 empties everything and builds a new game: one country, the first officials
 * and powers, then buildings, policies and resolutions from StateTables. Most operations on the
 * country go through Country, so they need that method to have run.
 */
namespace Velmaran.Game;

/// <summary>Holds the state. Its operations refuse nothing and report nothing: the rules that call them check first.</summary>
public sealed partial class GuojiaData : SceneObject<GuojiaData>
{
    public List<国家属性> 国家列表 = [];
    public List<建筑属性> 建筑列表 = [];
    public List<官员属性> 官员列表 = [];
    public List<京官属性> 京官列表 = [];
    public List<奏章属性> 奏章列表 = [];
    public List<礼部册封属性> 礼部册封列表 = [];
    public List<国策属性> 国策列表 = [];
    public List<势力属性> 势力列表 = [];
    /// <summary>
    /// Order matters here: the temple screen derives an emperor's generation from his place in the
    /// list.
    /// </summary>
    public List<太庙属性> 太庙列表 = [];
    public List<决议属性> 决议列表 = [];
    public List<后宫属性> 后宫列表 = [];
    public List<朝贡属性> 朝贡列表 = [];
    public int 已批阅奏章数量;
    public int 奏章序号基数;
    public int 官员序号基数;
    public bool 本年可否科举;

    /// <summary>
    /// The list holds the one country that 初始化数据 adds; before that, or between Clear and Add, this
    /// throws.
    /// </summary>
    public 国家属性 Country => 国家列表[0];

    /// <summary>Runs before the cities are reset, so <see cref="RefreshOwnStrength"/> must follow once they are.</summary>
    public void 初始化数据()
    {
        // The lists are emptied in place, so a second start adds to nothing left from the game
        // before.
        国家列表.Clear();
        建筑列表.Clear();
        官员列表.Clear();
        京官列表.Clear();
        奏章列表.Clear();
        礼部册封列表.Clear();
        国策列表.Clear();
        势力列表.Clear();
        太庙列表.Clear();
        决议列表.Clear();
        后宫列表.Clear();
        朝贡列表.Clear();
        已批阅奏章数量 = 0;
        // The counters are set back before the officials are added below, so a new game does not
        // carry on the numbering of the last one.
        奏章序号基数 = 1;
        官员序号基数 = 1;
        本年可否科举 = true;

        // Comes first among the additions, because code that reads Country fails while the list is
        // empty.
        国家列表.Add(NewCountry());
        京官列表.Add(new 京官属性());
        AddGraduates(FirstOfficials);
        AddFirstPowers();
        foreach (var building in StateTables.Buildings)
            新增建筑(building.Id, building.Name, building.Effect, building.StepCost);
        foreach (var policy in StateTables.Policies)
            新增国策(policy.Id, policy.Title, policy.Description, StateTables.ResearchDays);
        foreach (var resolution in StateTables.Resolutions)
            新增决议(resolution.Id, resolution.Title, resolution.Effect, null);
    }

    /// <summary>
    /// The four ratings start between 80 and 90, inside the 0 to MaxRating range that the rating
    /// methods keep. Copper and silver start well above zero, so IsBankrupt is false at the outset.
    /// </summary>
    static 国家属性 NewCountry() => new()
    {
        国号 = "明",
        年号 = "正统",
        赋税制度 = TaxSystem.InKind,
        赋税等级 = TaxLevel.Middle,
        民心 = Dice.Between(80, 90),
        军心 = Dice.Between(80, 90),
        清廉 = Dice.Between(80, 90),
        安定 = Dice.Between(80, 90),
        五军营兵力 = 15_000,
        三千营兵力 = 10_000,
        神机营兵力 = 10_000,
        国库储钱 = 3_000_000,
        国库储银 = 26_000_000,
        国库储粮 = 2_000_000_000,
        甲胄 = Dice.Between(100, 150),
        战刀 = Dice.Between(100, 150),
        战弓 = Dice.Between(100, 150),
        战船 = Dice.Between(100, 150),
        战马 = Dice.Between(100, 150),
        火炮 = Dice.Between(100, 150),
        火铳 = Dice.Between(100, 150),
        内帑铜钱 = 5000,
        内帑白银 = 1000,
        内帑粮食 = 8000,
        国家存在状态 = true,
        征兵比例 = 0.1f,
        本年可否大赦天下 = true,
        本年打击贪腐 = true,
    };
}
