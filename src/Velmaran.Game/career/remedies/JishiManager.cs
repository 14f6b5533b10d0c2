/*
 * Offers pills for copper and free remedies for watching an advertisement. Start fills the list of
 * goods and turns it into table rows, whose buttons first ask for confirmation. A confirmed pill
 * goes through BuyHealth or BuyMood to BuyPill, and a free remedy goes to RewardManager.
 */
namespace Velmaran.Game;

/// <summary>The market of remedies for health and mood.</summary>
public sealed partial class JishiManager : SceneObject<JishiManager>
{
    const int CopperPerPoint = 10;

    readonly List<集市属性> 集市商品列表 = [];

    public void 控制集市界面显示() => 集市界面.Show();

    protected internal override void Start()
    {
        // The list must be full before the rows are made, because they are built from it in one
        // pass.
        初始化集市数据();
        生成集市商品列表();
    }

    void 初始化集市数据()
    {
        // Effect and price are plain text here, while the charge is worked out from the points in
        // the 逻辑 methods. A change to either must be made in both: 20 points at 10 copper each has
        // to read 200文.
        新增商品("补气丸（小）", "回复健康值*1 ", "铜钱*10文", 购买补气丸小);
        新增商品("补气丸（中）", "回复健康值*20 ", "铜钱*200文", 购买补气丸中);
        新增商品("补气丸（大）", "回复健康值*50 ", "铜钱*500文", 购买补气丸大);
        新增商品("免费回复健康", "回复健康值*100 ", "观看广告免费获得", 免费回复健康值);
        新增商品("定心丸（小）", "回复心情值*1 ", "铜钱*10文", 购买定心丸小);
        新增商品("定心丸（中）", "回复心情值*20 ", "铜钱*200文", 购买定心丸中);
        新增商品("定心丸（大）", "回复心情值*50 ", "铜钱*500文", 购买定心丸大);
        新增商品("免费回复心情", "回复心情值*100 ", "观看广告免费获得", 免费回复心情值);
    }

    void 新增商品(string 名称, string 介绍, string 价格, Action 方法) => 集市商品列表.Add(new(名称, 介绍, 价格, 方法));

    void 生成集市商品列表()
    {
        // The texts follow the template's cells: name, effect, price. The break after each caption
        // fills the row's second line.
        foreach (var good in 集市商品列表)
            集市列表父物体.Add(good.方法名, good.商品名称, $"效果介绍\r\n{good.商品介绍}", $"售价\r\n<color=blue>{good.商品价格}</color>");
    }

    /// <summary>
    /// The button only asks; copper changes hands in the 逻辑 method, which is passed along to run on
    /// confirmation.
    /// </summary>
    static void 购买补气丸小() => TiShiManager.Instance.打开提示("您确定要购买补气丸（小）吗？", 购买补气丸小逻辑);
    static void 购买补气丸中() => TiShiManager.Instance.打开提示("您确定要购买补气丸（中）吗？", 购买补气丸中逻辑);
    static void 购买补气丸大() => TiShiManager.Instance.打开提示("您确定要购买补气丸（大）吗？", 购买补气丸大逻辑);
    static void 免费回复健康值() => TiShiManager.Instance.打开提示("您确定要通过观看广告回复健康值*100点吗？", 免费回复健康值逻辑);
    static void 购买定心丸小() => TiShiManager.Instance.打开提示("您确定要购买定心丸（小）吗？", 购买定心丸小逻辑);
    static void 购买定心丸中() => TiShiManager.Instance.打开提示("您确定要购买定心丸（中）吗？", 购买定心丸中逻辑);
    static void 购买定心丸大() => TiShiManager.Instance.打开提示("您确定要购买定心丸（大）吗？", 购买定心丸大逻辑);
    static void 免费回复心情值() => TiShiManager.Instance.打开提示("您确定要通过观看广告回复心情值*100点吗？", 免费回复心情值逻辑);

    static void 购买补气丸小逻辑() => BuyHealth(1);
    static void 购买补气丸中逻辑() => BuyHealth(20);
    static void 购买补气丸大逻辑() => BuyHealth(50);
    /// <summary>
    /// Restores nothing itself and takes no copper: it only hands the kind of reward to
    /// RewardManager.
    /// </summary>
    static void 免费回复健康值逻辑() => RewardManager.Instance.SetID(Reward.Health);
    static void 购买定心丸小逻辑() => BuyMood(1);
    static void 购买定心丸中逻辑() => BuyMood(20);
    static void 购买定心丸大逻辑() => BuyMood(50);
    static void 免费回复心情值逻辑() => RewardManager.Instance.SetID(Reward.Mood);

    static void BuyHealth(int points) => BuyPill(points, PlayerData.Instance.增加玩家健康值, $"您增加了健康值*{points}！");

    static void BuyMood(int points) => BuyPill(points, PlayerData.Instance.增加玩家心情值, $"您增加了心情值*{points}！");

    /// <summary>A pill costs its full price however little there is to restore.</summary>
    static void BuyPill(int points, Action<int> restore, string message)
    {
        // Payment comes first, so a purse that is too light leaves health and mood untouched. A
        // pill of 50 points costs 500 copper.
        if (!Purse.TryPayCopper(points * CopperPerPoint))
            return;

        // The caller chooses the value through this delegate, so health and mood share one rule
        // for payment.
        restore(points);
        UI.弹出提示(message);
    }
}
