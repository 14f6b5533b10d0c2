/*
 * Turns the choices of the creation screen into a new game. The dropdowns are filled from
 * BackgroundTable, and a chosen index serves as the row of the trait text, as the code stored on
 * the player and as the value compared with Grandfather, Father or Ideal, so table and constants
 * must keep the same order. 初始化全部数据 resets the game and then applies the starting gifts, while
 * 身世恢复健康心情 grants the monthly recovery of the Wealth ideal.
 */
namespace Velmaran.Game;

/// <summary>Begins a life, and gives it what its three backgrounds promise.</summary>
public sealed partial class PlayerManager : SceneObject<PlayerManager>
{
    /// <summary>
    /// The trait texts of the veteran and the scholar state this figure too, so all three change
    /// together.
    /// </summary>
    const int HeadStart = 35;
    const int SilverPerRecovery = 100;
    const int MostRecovery = 10;

    public readonly Dropdown 角色创建_祖父身份选择框 = Choices(BackgroundTable.Grandfathers);
    public readonly Dropdown 角色创建_父亲身份选择框 = Choices(BackgroundTable.Fathers);
    public readonly Dropdown 角色创建_理想选择框 = Choices(BackgroundTable.Ideals);
    public readonly Label 角色创建_角色身份介绍显示 = new(TextStyle.Dense);

    /// <summary>The order binds: later steps read what earlier ones set, and all draw from the same dice.</summary>
    public void 初始化全部数据()
    {
        TimeData.Instance.初始化数据();
        GuojiaData.Instance.初始化数据();
        PlayerData.Instance.初始化数据(UI.角色创建_姓氏输入框.Text, UI.角色创建_名称输入框.Text);
        JiluData.Instance.初始化数据();
        BankData.Instance.初始化数据();
        ChanyeData.Instance.初始化数据();
        HushiManager.Instance.初始化数据();
        ChengjiuData.Instance.初始化数据();
        CityData.Instance.初始化数据();
        GuojiaData.Instance.RefreshOwnStrength();
        XitongManager.Instance.初始化数据();
        GuanjueData.Instance.初始化数据();
        JiazuData.Instance.初始化数据();
        XingdongManager.Instance.初始化数据();
        JiazuManager.Instance.初始化数据();
        RewardManager.Instance.初始化数据();
        NewChanyeManager.Instance.初始化数据();
        // Must follow the reset of PlayerData, which replaces the whole record and would discard
        // the codes and gifts written here.
        初始身份属性();
        JiluManager.Instance.新增记录($"{PlayerData.Instance.获取玩家姓名()}开始谱写属于他的精彩人生！");
        UI.控制新手教程界面显示();
        CunDangManager.Instance.自动存档状态 = false;
        CunDangManager.Instance.设置档号(CunDangManager.NoSlot);
    }

    public void 更新身份介绍显示() => 角色创建_角色身份介绍显示.Text =
        $"特性1:<color=blue>{BackgroundTable.Grandfathers[角色创建_祖父身份选择框.Value].Trait}</color>\r\n" +
        $"特性2:<color=blue>{BackgroundTable.Fathers[角色创建_父亲身份选择框.Value].Trait}</color>\r\n" +
        $"特性3:<color=blue>{BackgroundTable.Ideals[角色创建_理想选择框.Value].Trait}</color>";

    public void 身世恢复健康心情()
    {
        if (!Today.IsMonthStart || Player.理想身世 != Ideal.Wealth)
            return;

        // Whole hundreds of silver count: 99 gives 0, 750 gives 7, and 2500 gives 25, cut to 10.
        // Clamping comes before the cast, so a very large balance still fits an int.
        var recovery = (int)Math.Clamp(PlayerData.Instance.获取玩家白银() / SilverPerRecovery, 0, MostRecovery);
        PlayerData.Instance.增加玩家健康值(recovery);
        PlayerData.Instance.增加玩家心情值(recovery);
    }

    void 初始身份属性()
    {
        Player.祖父身世 = 角色创建_祖父身份选择框.Value;
        Player.父亲身世 = 角色创建_父亲身份选择框.Value;
        Player.理想身世 = 角色创建_理想选择框.Value;

        // Only traits that promise something at the start have a branch in this method; the stored
        // codes keep the other choices.
        if (Player.祖父身世 == Grandfather.Veteran)
            PlayerData.Instance.增加玩家武学值(HeadStart);
        if (Player.父亲身世 == Father.Trader)
            PlayerData.Instance.增加玩家白银(3);
        if (Player.父亲身世 == Father.Householder)
            JiazuData.Instance.设置家族房屋等级(HouseLevel.TiledHouse);
        if (Player.理想身世 == Ideal.Scholar)
            PlayerData.Instance.增加玩家文学值(HeadStart);
    }

    static Dropdown Choices(IEnumerable<Background> backgrounds) => new([.. backgrounds.Select(background => background.Label)]);
}
