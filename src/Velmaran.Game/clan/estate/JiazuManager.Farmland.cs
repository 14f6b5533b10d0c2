/*
 * Moves the clan's land through a yearly cycle kept in Clan.农田状态. Idle land becomes Farmed or
 * Leased, by a choice the player confirms or by the steward, and on the 20th of the ninth month
 * the crop is paid out and the land falls Idle again. The player's choices run in two steps: a
 * public method checks and opens a prompt, and a private one acts once it is confirmed.
 */
namespace Velmaran.Game;

// The farmland's year: farmed or leased, by the player or his steward, and harvested in September.
partial class JiazuManager
{
    const int FarmingCostPerMu = 20;
    const string NoLand = "您没有农田！";

    /// <summary>
    /// Widened to Int128 before the multiplication, so a huge holding cannot overflow; 30 mu cost
    /// 600 copper.
    /// </summary>
    static Int128 FarmingCost => (Int128)Clan.农田 * FarmingCostPerMu;

    public void 农田丰收逻辑()
    {
        if (Today is not { 月: 9, 日: 20 })
            return;
        if (Clan is { 农田: > 0, 农田状态: FarmlandUse.Farmed })
            Harvest("您的农田现已丰收！\r\n粮食产出:", (Int128)Clan.农田 * Dice.Between(290, 360));
        else if (Clan is { 农田: > 0, 农田状态: FarmlandUse.Leased })
            Harvest("您的农田现已丰收，由于您将农田出租，仅能分获60%的粮食！\r\n分获粮食:", (Int128)Clan.农田 * Dice.Between(290, 370) * 3 / 5);
        // Outside the branches, so the land is free to be assigned again whichever way it was
        // used.
        Clan.农田状态 = FarmlandUse.Idle;
    }

    public void 农田托管判断逻辑()
    {
        // Runs before the delegation is read, so a steward who is gone or no longer senior stops
        // deciding at once.
        if (Clan.管家等级 != Steward.Senior || Clan.农田 <= 0)
            Clan.农田托管 = false;
        if (!Clan.农田托管 || Clan.农田状态 != FarmlandUse.Idle)
            return;
        if (Clan.铜钱 < FarmingCost)
        {
            Clan.农田状态 = FarmlandUse.Leased;
            UI.新增日志("由于家族资产铜钱不足，您的管家为您选择了出租农田！");
            return;
        }
        JiazuData.Instance.扣除家族铜钱((long)FarmingCost);
        Clan.农田状态 = FarmlandUse.Farmed;
        UI.新增日志($"您的管家为您选择了耕种农田，花费家族铜钱*{FarmingCost}文！");
    }

    public void 家族事项_农田操作(int 序号)
    {
        if (Refuse.When(Clan.农田 <= 0, NoLand) || Refuse.When(Clan.农田状态 != FarmlandUse.Idle, "农田未处于闲置状态！"))
            return;
        if (序号 == FarmlandUse.Farmed)
            TiShiManager.Instance.打开提示($"您确定要耕种农田吗？这将消耗铜钱*{FarmingCost}文！\r\n【选择后今年不可更改】", 家族事项_农田耕种逻辑);
        else if (序号 == FarmlandUse.Leased)
            TiShiManager.Instance.打开提示("您确定要出租农田吗？这将仅能分到60%的粮食！\r\n【选择后今年不可更改】", 家族事项_农田出租逻辑);
    }

    public void 农田托管()
    {
        if (Refuse.When(Clan.管家等级 < Steward.Senior, "您没有雇佣高级管家！") || Refuse.When(Clan.农田 <= 0, NoLand))
            return;
        var question = Clan.农田托管
            ? "您确定要关闭农田托管吗？"
            : "您确定要开启农田托管吗？如果您的家族资产拥有足够的耕种成本(铜钱)管家将帮你自动耕种，否则将出租。";
        TiShiManager.Instance.打开提示(question, 农田托管逻辑);
    }

    void 家族事项_农田耕种逻辑()
    {
        if (!Purse.TryPayCopper(FarmingCost))
            return;
        Clan.农田状态 = FarmlandUse.Farmed;
        Announce("耕种成功！");
    }

    void 家族事项_农田出租逻辑()
    {
        Clan.农田状态 = FarmlandUse.Leased;
        Announce("出租成功！");
    }

    void 农田托管逻辑()
    {
        Clan.农田托管 = !Clan.农田托管;
        Announce(Clan.农田托管 ? "您成功开启农田托管！" : "您成功关闭农田托管！");
    }

    static void Harvest(string opening, Int128 crop)
    {
        // Whole-number division rounds the tax down: a crop of 3049 pays 60 and leaves 2989, and a
        // crop under 50 pays nothing.
        var tax = crop / 50;
        // Saturating keeps an enormous crop at the largest long instead of letting it wrap to a
        // negative amount.
        JiazuData.Instance.增加家族粮食(long.CreateSaturating(crop - tax));
        Report($"{opening}<color=blue>{crop}</color>斤\r\n税粮缴纳(2%):<color=red>{tax}</color>斤\r\n粮食剩余:<color=green>{crop - tax}</color>斤");
    }

    void WriteFarmland()
    {
        家族事项_农田状态显示.Text = $"农田状态:{返回农田状态显示(Clan.农田状态)}";
        家族事项_农田托管状态显示.Text = Clan.农田托管 ? "农田托管:已托管" : "农田托管:未托管";
    }
}
