/*
 * Manages the stock of goods, its limit by house level, the risk of theft and the guard's wage.
 * The capacity is worked out from the clan's present house on each use, so room and wage follow a
 * change of house at once. 货仓护卫逻辑 first decides on a theft and then settles the wage, which comes
 * out of the clan's copper and not the player's. The panel's button hires or dismisses the guard,
 * depending on 产业货仓护卫状况.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

// The family warehouse and its guard. Adding and removing test nothing: callers check room and stock first.
partial class NewChanyeManager
{
    const int WagePerPlace = 10;
    /// <summary>
    /// The least total stock at which a theft can happen; with 10 goods or fewer nobody comes.
    /// </summary>
    const int StockWorthStealing = 11;
    const int TheftChance = 30;
    const float StolenShare = 0.1f;

    /// <summary>By house level, from the hut up.</summary>
    static readonly ImmutableArray<int> Capacities = [0, 15, 50, 100, 200, 500, 1000, 5000];

    /// <summary>Below 0 while the stock is more than a fallen house can hold.</summary>
    public int FreeRoom => Capacity - 获取货物总数();

    /// <summary>What a guard costs the clan, on hiring and every month.</summary>
    public int GuardWage => Capacity * WagePerPlace;

    int Capacity => 获取房屋仓库容量上限(JiazuData.Instance.获取家族房屋等级());

    static bool DrawsThieves => JiazuData.Instance.获取家族房屋等级() >= HouseLevel.Courtyard;

    /// <summary>
    /// Levels count from 1 and the array from 0, hence the subtraction: a courtyard, level 4, reads
    /// index 3 and holds 100. A level outside the table gives 0.
    /// </summary>
    public int 获取房屋仓库容量上限(int 房屋等级) => Capacities.ElementAtOrDefault(房屋等级 - HouseLevel.Hut);

    public int 获取货物总数() => Warehouse.Total;

    public int 获取货仓数量(int 货仓) => Good.Exists(货仓) ? Warehouse.Stock(货仓) : 0;

    public int 获取货仓货物数量(int 货仓) => 获取货仓数量(货仓);

    public void 增加货仓数量(int 货仓, int 数量)
    {
        // An unknown good is passed over, because Stock would throw for it.
        if (Good.Exists(货仓))
            Warehouse.Stock(货仓) += 数量;
    }

    /// <summary>
    /// Nothing here stops a count from going below 0, so the caller must know that enough is in
    /// stock.
    /// </summary>
    public void 扣除货仓数量(int 货仓, int 数量) => 增加货仓数量(货仓, -数量);

    public void 控制货仓界面显示()
    {
        更新货仓界面UI();
        货仓界面.Show();
    }

    /// <summary>Thieves come before the wage is due, so a guard who leaves unpaid has still watched that day.</summary>
    public void 货仓护卫逻辑()
    {
        // The dice come last, so they are thrown only when there is no guard, the house is a
        // courtyard or better and the stock is large enough.
        if (!产业货仓护卫状况 && DrawsThieves && 获取货物总数() >= StockWorthStealing && Dice.Between(0, 100) <= TheftChance)
            Rob();
        if (产业货仓护卫状况 && Today.IsMonthStart)
            PayGuard();
    }

    void Rob()
    {
        // Relies on the goods having consecutive numbers: the loop starts at Tea, 1, and ends at
        // 7, where Exists fails.
        for (var good = Good.Tea; Good.Exists(good); good++)
        {
            // A reference to the field itself; without ref the new count would go into a local
            // copy and be lost.
            ref var stock = ref Warehouse.Stock(good);
            // The loss is rounded down for each good on its own: 25 become 23, and a good with
            // fewer than 10 loses nothing.
            stock = Math.Max(0, stock - (int)(stock * StolenShare));
        }
        UI.新增日志("由于您没有雇佣护卫，有人潜入货仓，偷走了部分货物...");
    }

    void PayGuard()
    {
        // The guard stays only if the clan can pay the whole wage; otherwise nothing is deducted
        // and he is gone. With a courtyard the wage is 100 × 10 = 1000 copper.
        产业货仓护卫状况 = JiazuData.Instance.获取家族铜钱() >= GuardWage;
        if (产业货仓护卫状况)
            JiazuData.Instance.扣除家族铜钱(GuardWage);
        else
            UI.新增日志("货仓守卫由于未收到月薪，现已离职！");
    }

    void 更新货仓界面UI()
    {
        var stock = Warehouse;
        货仓_守卫显示.Text = 产业货仓护卫状况 ? "守卫\r\n已雇佣" : "守卫\r\n未雇佣";
        货仓_容量显示.Text = $"货物情况\r\n{stock.Total}/{Capacity}";
        货仓_货物数量显示.Text = $"丝绸:{stock.丝绸}\r\n美酒:{stock.美酒}\r\n茶叶:{stock.茶叶}\r\n瓷器:{stock.瓷器}\r\n铁器:{stock.铁器}\r\n草药:{stock.草药}";
        (fillBar.Value, fillBar.Maximum) = (stock.Total, Capacity);
        // A capacity of 0 also means a wage of 0, so this case gets a text of its own.
        guardNote.Text = Capacity == 0
            ? "草屋没有货仓，升级房屋后方可存放货物。"
            : $"{(DrawsThieves ? "无人看守易遭盗窃" : "眼下尚无失窃之忧")}，守卫月薪{GuardWage}文。";
    }

    void 招募雇佣护卫()
    {
        // Dismissal is offered whatever the capacity, while hiring is refused if there is no room
        // to guard.
        if (产业货仓护卫状况)
            TiShiManager.Instance.打开提示("您确定要解雇守卫吗？", 招募雇佣护卫逻辑);
        else if (!Refuse.When(Capacity == 0, "货仓容量上限为0！"))
            TiShiManager.Instance.打开提示($"您确定要招募守卫吗？招募需花费铜钱*{GuardWage}文（月薪同上，皆由家族资产支出，随货仓容量上限增长）", 招募雇佣护卫逻辑);
    }

    void 招募雇佣护卫逻辑()
    {
        // Reads the state again to tell dismissal from hiring, as both prompts lead here.
        // Dismissal gives nothing back.
        if (产业货仓护卫状况)
        {
            产业货仓护卫状况 = false;
            UI.弹出提示("解雇成功！");
        }
        else if (!Refuse.When(JiazuData.Instance.获取家族铜钱() < GuardWage, "您的家族资产铜钱不足！"))
        {
            // The first wage is due on hiring; PayGuard takes the next at the start of a month,
            // however soon that comes.
            JiazuData.Instance.扣除家族铜钱(GuardWage);
            产业货仓护卫状况 = true;
            UI.弹出提示("雇佣成功！");
        }
        更新货仓界面UI();
    }

    static void 打开货仓帮助内容() => UI.系统提示(
        "您的房屋等级若达到宅院及以上级别，则需雇佣货仓守卫，守卫可以防止您的货物丢失，守卫月薪为货仓容量上限*10的铜钱，由家族资产支出，如果没有雇佣守卫则每日有30%的几率丢失部分货物，如果您的房屋等级低于宅院则不会触发货物丢失，亦无需雇佣货仓守卫。\r\n" +
        "房屋等级对应货仓容量上限，提升房屋等级可提升货仓容量上限\r\n草屋-0\r\n民房-15\r\n瓦房-50\r\n宅院-100\r\n府邸-200\r\n官邸-500\r\n高级官邸-1000\r\n皇宫-5000");
}
