/*
 * Every deal takes the same path. The button's method refuses an amount of 0 or less and asks a
 * question; once confirmed, the matching 逻辑 method tests the amount again, takes the price from
 * the player's purse or the clan's stock, and lets Settle credit the other side. The amount is not
 * passed along but read from the input field each time, so the field must stay filled until Settle
 * clears it.
 */
namespace Velmaran.Game;

// Trading land and grain, and moving money between the player's purse and the clan's.
partial class JiazuManager
{
    const string AskForLand = "请您输入农田亩数！";
    const string AskForGrain = "请您输入粮食斤数！";
    const string AskForCopper = "请您输入铜钱数额！";
    const string AskForSilver = "请您输入白银数额！";

    /// <summary>
    /// Read anew on every use, so the costs below follow the field as well.
    /// </summary>
    Int128 Amount => 家族资产输入框.Amount;

    /// <summary>
    /// The product of amount and price can outgrow a long, which Int128 leaves room for.
    /// </summary>
    Int128 LandCost => Amount * Clan.农田售价;

    Int128 GrainCost => Amount * Clan.粮食售价;

    /// <summary>Land sells for half its price.</summary>
    float LandProceeds => (float)LandCost * 0.5f;

    static string GrainPriceLine => $"当前粮食价格:(铜钱){Clan.粮食售价}文/斤\r\n";

    public void 控制家族资产界面显示()
    {
        更新家族界面UI();
        家族_资产界面.Show();
    }

    /// <summary>
    /// Without a steward the table finds no row and the wage counts as 0; guards cost nothing while
    /// they are off duty.
    /// </summary>
    public long 返回家族月耗铜钱()
    {
        var workshops = NewChanyeManager.Instance;
        var guards = workshops.产业货仓护卫状况 ? workshops.GuardWage : 0;
        return (StewardTable.Find(Clan.管家等级)?.Wage ?? 0) + guards;
    }

    /// <summary>
    /// The question is put together before AskWithAmount tests the amount, so its text must cope
    /// with 0 as well.
    /// </summary>
    public void 家族_买入农田() => AskWithAmount(
        AskForLand, $"您确定要买入{Amount}亩农田吗？这将花费白银*{LandCost}两！\r\n请注意，买入农田所用白银从现银支出，非家族资产。", 家族_买入农田逻辑);

    public void 家族_卖出农田() => AskWithAmount(
        AskForLand, $"{GrainPriceLine}您确定要卖出{Amount}亩农田吗？\r\n【您将获得白银*{LandProceeds:G7}两】", 家族_卖出农田逻辑);

    public void 家族_购买粮食() => AskWithAmount(
        AskForGrain, $"{GrainPriceLine}您确定要购买{Amount}斤粮食吗？\r\n【这将花费铜钱*{GrainCost}文】", 家族_购买粮食逻辑);

    public void 家族_卖出粮食() => AskWithAmount(AskForGrain, $"您确定要卖出{Amount}斤粮食吗？\r\n【您将获得铜钱*{GrainCost}文】", 家族_卖出粮食逻辑);

    public void 家族_存入铜钱() => AskWithAmount(AskForCopper, $"您确定要将{Amount}文铜钱存入家族资产吗？", 家族_存入铜钱逻辑);

    public void 家族_取出铜钱() => AskWithAmount(AskForCopper, $"您确定要将{Amount}文铜钱从家族资产中取出吗？", 家族_取出铜钱逻辑);

    public void 家族_存入白银() => AskWithAmount(AskForSilver, $"您确定要将{Amount}两白银存入家族资产吗？", 家族_存入白银逻辑);

    public void 家族_取出白银() => AskWithAmount(AskForSilver, $"您确定要将{Amount}两白银从家族资产中取出吗？", 家族_取出白银逻辑);

    /// <summary>
    /// The payment stands last in the condition because it takes the money: an amount that is
    /// refused must stop before it.
    /// </summary>
    void 家族_买入农田逻辑()
    {
        if (!RefuseNoAmount(AskForLand) && Purse.TryPaySilver(LandCost))
            Settle(JiazuData.Instance.增加玩家农田, Amount, "买入农田成功！");
    }

    /// <summary>
    /// At 20 silver per 亩, 3 亩 bring 60 * 0.5 = 30. The cast drops a half: 1 亩 at 21 brings 10.
    /// </summary>
    void 家族_卖出农田逻辑()
    {
        if (!RefuseNoAmount(AskForLand) && TakeFromClan(Clan.农田, JiazuData.Instance.扣除玩家农田, "您的农田不足！"))
            Settle(PlayerData.Instance.增加玩家白银, (Int128)LandProceeds, "卖出农田成功！");
    }

    void 家族_购买粮食逻辑()
    {
        if (!RefuseNoAmount(AskForGrain) && Purse.TryPayCopper(GrainCost))
            Settle(JiazuData.Instance.增加家族粮食, Amount, "购买粮食成功！");
    }

    /// <summary>
    /// Selling uses the same GrainCost as buying, so a round trip at one price neither gains nor
    /// loses.
    /// </summary>
    void 家族_卖出粮食逻辑()
    {
        if (!RefuseNoAmount(AskForGrain) && TakeFromClan(Clan.粮食, JiazuData.Instance.扣除家族粮食, "您的粮食不足！"))
            Settle(PlayerData.Instance.增加玩家铜钱, GrainCost, "卖出粮食成功！");
    }

    void 家族_存入铜钱逻辑()
    {
        if (!RefuseNoAmount(AskForCopper) && Purse.TryPayCopper(Amount))
            Settle(JiazuData.Instance.增加家族铜钱, Amount, "存入铜钱成功！");
    }

    void 家族_取出铜钱逻辑()
    {
        if (!RefuseNoAmount(AskForCopper) && TakeFromClan(Clan.铜钱, JiazuData.Instance.扣除家族铜钱, "家族资产铜钱不足！"))
            Settle(PlayerData.Instance.增加玩家铜钱, Amount, "取出铜钱成功！");
    }

    void 家族_存入白银逻辑()
    {
        if (!RefuseNoAmount(AskForSilver) && Purse.TryPaySilver(Amount))
            Settle(JiazuData.Instance.增加家族白银, Amount, "存入白银成功！");
    }

    void 家族_取出白银逻辑()
    {
        if (!RefuseNoAmount(AskForSilver) && TakeFromClan(Clan.白银, JiazuData.Instance.扣除家族白银, "家族资产白银不足！"))
            Settle(PlayerData.Instance.增加玩家白银, Amount, "取出白银成功！");
    }

    bool RefuseNoAmount(string prompt) => Refuse.When(Amount <= 0, prompt);

    void AskWithAmount(string prompt, string question, Action confirmed)
    {
        if (!RefuseNoAmount(prompt))
            TiShiManager.Instance.打开提示(question, confirmed);
    }

    /// <summary>
    /// Tests the stock before deducting, so a deal cannot take more than the clan has.
    /// </summary>
    bool TakeFromClan(long stock, Action<long> deduct, string shortfall)
    {
        if (Refuse.When(stock < Amount, shortfall))
            return false;
        // The amount is no larger than stock, itself a long, so the cast keeps its value.
        deduct((long)Amount);
        return true;
    }

    /// <summary>The second half of a deal, once its price has been paid.</summary>
    void Settle(Action<long> credit, Int128 sum, string success)
    {
        // A sum beyond the range of long is credited as long.MaxValue instead of wrapping round to
        // a wrong number.
        credit(long.CreateSaturating(sum));
        // Cleared only after the credit; sum was worked out by the caller, whereas Amount and the
        // costs read from the field would now change.
        家族资产输入框.Text = "";
        Announce(success);
    }

    /// <summary>
    /// Writes the prices along with the stock, so both notes match what the next deal will charge.
    /// </summary>
    void WriteAssets()
    {
        家族资产_资产显示.Text = $"农田:{Clan.农田}亩\r\n铜钱:{Clan.铜钱}文\r\n白银:{Clan.白银}两\r\n粮食:{Clan.粮食}斤";
        家族资产_消耗显示.Text = $"家族预估消耗\r\n铜钱消耗:{返回家族月耗铜钱()}文/月\r\n粮食消耗:{DailyGrain}斤/日";
        landPriceNote.Text = $"每亩白银{Clan.农田售价}两，卖出只得半价";
        grainPriceNote.Text = $"每斤铜钱{Clan.粮食售价}文，买卖同价";
    }
}
