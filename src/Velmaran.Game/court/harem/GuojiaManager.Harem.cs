/*
 * Keeps the register of consorts, lists it and adds new concubines to it. The clan is the source:
 * ClanRegister compares the register with the living wives and concubines, and the list is drawn
 * from the result. New arrivals are therefore entered in the clan first and reach the register
 * through 后妃更新逻辑.
 */
namespace Velmaran.Game;

// The harem as a whole: its register, its list and the selection of new concubines.
partial class GuojiaManager
{
    const int SelectionCost = 500_000;
    const int SelectionSize = 10;

    /// <summary>An emperor's living wives and concubines are his consorts; nobody else has any.</summary>
    public void 后妃更新逻辑()
    {
        var consorts = State.后宫列表;
        // When the player is not emperor the register is emptied, and with it the ranks and
        // intimacy it held.
        if (PlayerData.Instance.IsEmperor)
            ClanRegister.Follow(consorts, [Kin.Wife, Kin.Concubine], static id => State.新增后宫(id));
        else
            consorts.Clear();
    }

    public void 后妃魅力下降逻辑()
    {
        if (!PlayerData.Instance.IsEmperor || !Today.IsNewYear)
            return;

        foreach (var consort in State.后宫列表)
        {
            // The dice are thrown for each consort separately, and charm stops at 0.
            if (Dice.OneIn(2))
                consort.魅力 = Math.Max(0, consort.魅力 - Dice.Between(1, 2));
        }
    }

    /// <summary>
    /// A rank outside the table yields a default row, so the name becomes empty instead of null.
    /// </summary>
    public string 返回后宫位份名称(int 位份等级) => ConsortRanks.Rows.ElementAtOrDefault(位份等级).Name ?? "";
    /// <summary>
    /// A rank outside the table has limit 0, so 后宫详情_调整妃位 refuses it even with no holders.
    /// </summary>
    public int 获取妃位人数上限(int 妃位等级) => ConsortRanks.Rows.ElementAtOrDefault(妃位等级).Limit;
    public int 返回后妃位份(int 序号) => State.FindConsort(序号)?.位份 ?? 0;
    public int 获取后妃亲密度(int 序号) => State.FindConsort(序号)?.亲密 ?? 0;

    void 控制后宫界面显示()
    {
        if (RefuseSubject())
            return;

        UpdateAndListConsorts();
        后宫界面.Show();
    }

    void UpdateAndListConsorts()
    {
        // The register must be updated before it is listed, or new and departed members would show
        // wrongly.
        后妃更新逻辑();
        刷新后宫列表();
    }

    void 刷新后宫列表()
    {
        // Name and age are kept by the clan; rank, charm and intimacy come from the consort's own
        // record.
        var clan = JiazuData.Instance;
        销毁后宫列表();
        foreach (var consort in State.后宫列表)
        {
            后宫列表父物体.Add(
                NoItem.Select(consort.序号, 控制后宫详情界面显示),
                clan.获取家族成员姓名(consort.序号), $"{clan.获取家族成员年龄(consort.序号)}",
                返回后宫位份名称(consort.位份), $"{consort.魅力}", $"{consort.亲密}");
        }
    }

    void 销毁后宫列表() => 后宫列表父物体.Clear();

    void 后宫选秀() => TiShiManager.Instance.打开提示("您确定要选秀吗？这将从国库花费白银50万两！", 后宫选秀逻辑);

    void 后宫选秀逻辑()
    {
        // Paying comes first, so nobody joins the clan if the silver is refused.
        if (!Treasury.TryPaySilver(SelectionCost))
            return;

        var clan = JiazuData.Instance;
        for (var i = 0; i < SelectionSize; i++)
            clan.新增家族成员(clan.返回随机姓氏(), clan.返回随机女名(), Dice.Between(18, 25), Dice.Between(50, 70), Kin.Concubine);
        UpdateAndListConsorts();
        UI.系统提示("皇上，新选秀女已经入宫！");
    }
}
