namespace Velmaran.Game;

/// <summary>The player's workshops and the family warehouse that they fill.</summary>
public sealed partial class NewChanyeManager : SceneObject<NewChanyeManager>
{
    const int TopLevel = 5;
    const double MerchantBonus = 0.15;

    public List<新产业属性> 新产业列表 = [];
    public List<新产业仓库属性> 仓库列表 = [];
    public int 产业序号基数;
    public bool 产业货仓护卫状况;

    /// <summary>The month's income while it is being settled; 0 at all other times.</summary>
    public int 产业待结收益;

    public 新产业仓库属性 Warehouse => 仓库列表[0];

    int MonthlyOutput => 新产业列表.Sum(workshop => 获取产业日产(workshop.序号));

    public void 初始化数据()
    {
        新产业列表.Clear();
        仓库列表.Clear();
        仓库列表.Add(new 新产业仓库属性());
        产业序号基数 = 1;
        产业货仓护卫状况 = false;
        产业待结收益 = 0;
    }

    public void 新增产业(int 类型, int 等级, int 招募雇工, int 免费雇工) =>
        新产业列表.Add(new 新产业属性 { 序号 = 返回产业序号(), 类型 = 类型, 等级 = 等级, 招募雇工 = 招募雇工, 免费雇工 = 免费雇工 });

    /// <summary>Each workshop may make a good any day, and all of them pay on the first of the month.</summary>
    public void 货物产出逻辑()
    {
        foreach (var workshop in 新产业列表)
        {
            if (Dice.Between(1, 100) > workshop.等级)
                continue;
            if (FreeRoom < 1)
                UI.新增日志($"{返回产业类型(workshop.类型)}产出了一件货物，但由于货仓不足..此货物被丢弃！");
            else
                增加货仓数量(workshop.类型, 1);
        }

        if (Today.IsMonthStart)
            SettleIncome();
    }

    void SettleIncome()
    {
        产业待结收益 += MonthlyOutput;
        if (产业待结收益 <= 0)
            return;

        if (Player.祖父身世 == Grandfather.Merchant)
            产业待结收益 += (int)(产业待结收益 * MerchantBonus);
        UI.新增日志($"您的产业上月收入铜钱*{产业待结收益}文！");
        PlayerData.Instance.增加玩家铜钱(产业待结收益);
        产业待结收益 = 0;
    }

    int 返回产业序号() => 产业序号基数++;

    static string 返回产业类型(int 类型) => WorkshopTable.Find(类型)?.Name ?? "";

    static int 获取产业基础产出(int 类型) => WorkshopTable.Find(类型)?.Output ?? 0;

    /// <summary>Copper a month, despite the name.</summary>
    int 获取产业日产(int 产业序号) =>
        新产业列表.FindById(产业序号) is { } workshop ? 获取产业基础产出(workshop.类型) * workshop.Workers : 0;

    int 获取产业总雇工(int 产业序号) => 新产业列表.FindById(产业序号)?.Workers ?? 0;

    int 获取产业总等级() => 新产业列表.Sum(workshop => workshop.等级);
}
