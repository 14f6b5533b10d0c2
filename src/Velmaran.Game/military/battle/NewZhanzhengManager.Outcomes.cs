/*
 * Ends a battle in one of three ways, each of which goes through Settle and then changes the
 * morale. 战争结束逻辑 calls victory or defeat, while withdrawal comes from the player's confirmed
 * prompt.
 */
namespace Velmaran.Game;

// Victory, defeat and withdrawal. What the enemy lost is forgotten unless he lost everything.
partial class NewZhanzhengManager
{
    const int SilverPerCasualty = 10;
    const int CompensationDays = 30;

    public void 撤军() => TiShiManager.Instance.打开提示("您确定要撤军吗？撤军会导致国家军心降低。", 撤军逻辑);

    void 战胜逻辑()
    {
        Settle("恭喜皇上出征大捷！军心+5", "您击败了敌军，赢得了本次战役！", "！");
        State.增加国家军心(5);
        if (GuojiaManager.Instance.WarTarget is not { } conquered)
            return;
        State.新增朝贡(conquered.名称);
        // Removed last, once the report, the record and the tribute have used the conquered state.
        State.势力列表.Remove(conquered);
    }

    void 战败逻辑()
    {
        Settle("出征大败！军心-5 民心-2", "您的军队被击败了！", "失败...");
        State.扣除国家军心(5);
        State.扣除国家民心(2);
    }

    void 撤军逻辑()
    {
        // The battle may have been settled by the time the prompt is confirmed.
        if (IsSettled)
            return;
        Settle("撤军成功！国家军心-2", "撤军成功！", "未果，班师回朝...");
        State.扣除国家军心(2);
    }

    /// <summary>What every outcome does: the survivors go home, and the war is reported, recorded and billed.</summary>
    void Settle(string news, string verdict, string recordEnding)
    {
        // IsSettled reads whether this screen is shown, so hiding it bars further exchanges.
        战争界面.Hide();
        foreach (var kind in Troops.All)
            State.MarchHome(kind, 我军[kind]);

        UI.弹出提示(news);
        UI.系统提示($"{verdict}\r\n此次出征我军伤亡:{我军死伤}人\r\n敌军伤亡:{敌军死伤}人");
        if (GuojiaManager.Instance.WarTarget is { } enemy)
            JiluManager.Instance.新增记录($"{PlayerData.Instance.获取玩家姓名()}御驾亲征，征服{enemy.名称}{recordEnding}");
        if (我军死伤 > 0)
            AskForCompensation();
    }

    void AskForCompensation()
    {
        // Int128 holds ten times any long. The text states the full sum, but the int argument
        // stops at 2,147,483,647, which 214,748,365 casualties would pass.
        var silver = (Int128)我军死伤 * SilverPerCasualty;
        State.新增奏章(
            "为战后抚恤事",
            $"启奏皇上，{战役标题显示.Text}我军伤亡共{我军死伤}人，需白银{silver}两用于抚恤，请皇上恩准。",
            "兵部",
            大臣序号: 0,
            地方序号: int.CreateSaturating(silver),
            CompensationDays,
            MemorialAction.同意抚恤,
            MemorialAction.拒绝抚恤);
    }
}
