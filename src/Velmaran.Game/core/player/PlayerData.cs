/*
 * Keeps the character record that the rest of the game reads through Player. That property is the
 * first entry of players, so the list must hold a record before Player or an accessor is used; an
 * empty list throws.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>Holds the player's character. Its accessors test nothing: callers check money and limits first.</summary>
public sealed partial class PlayerData : SceneObject<PlayerData>
{
    public const int MaxMood = 100;
    public const int MonthlyStudyPoints = 5;

    /// <summary>
    /// Indexed by 身份序号, so the order must follow the constants of Status.
    /// </summary>
    static readonly ImmutableArray<string> StatusNames = ["百姓", "官员", "皇帝"];

    public List<玩家属性> players = [];

    public 玩家属性 Player => players[0];

    public bool IsEmperor => Player.身份序号 == Status.Emperor;

    public void 初始化数据(string 姓氏, string 名称)
    {
        // Without this the new record would land behind the old one, and Player would still return
        // the old.
        players.Clear();
        // Fields not named here start at zero or false, which makes the newcomer a commoner
        // without silver.
        players.Add(new 玩家属性
        {
            姓氏 = 姓氏,
            名称 = 名称,
            姓名 = 姓氏 + 名称,
            年龄 = Dice.Between(19, 23),
            健康值 = Dice.Between(90, 100),
            健康值上限 = 100,
            心情值 = MaxMood,
            心情值上限 = MaxMood,
            生命值 = Dice.Between(50, 70),
            铜钱 = 400,
            玩家版本信息 = BuildInfo.Version,
            学业点 = MonthlyStudyPoints,
        });
    }

    public string 获取玩家姓氏() => Player.姓氏;
    public string 获取玩家名称() => Player.名称;
    public string 获取玩家姓名() => Player.姓名;

    public int 获取玩家年龄() => Player.年龄;
    public void 设置玩家年龄(int 数值) => Player.年龄 = 数值;

    public int 获取玩家身份() => Player.身份序号;
    public string 返回玩家身份显示() => StatusNames.NameOf(Player.身份序号);

    public bool 获取玩家死亡状态() => Player.待死亡状态;
    public void 激活玩家死亡状态() => Player.待死亡状态 = true;
    public void 取消玩家死亡状态() => Player.待死亡状态 = false;
}
