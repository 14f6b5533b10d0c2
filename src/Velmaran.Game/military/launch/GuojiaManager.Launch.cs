/*
 * Takes a campaign from the choice of an enemy to the opening of the battle. A chosen row leads
 * through a prompt to the muster panel, where 缓存_我军 starts with the country's troops and 临时_我军
 * starts empty. Reassign shifts men between the two, so their sum per kind stays what it was when
 * the panel opened. The march then has its own prompt, after which peace, troops, ships and grain
 * are checked against the state before anything is deducted.
 */
namespace Velmaran.Game;

// Picking an enemy and mustering an army. Nothing leaves the country until the march is confirmed.
partial class GuojiaManager
{
    const int SmallestStandingArmy = 1000;
    const int SmallestCampaign = 5000;
    const int CampaignDays = 30;
    const int MenPerShip = 2000;

    /// <summary>The troops committed to the campaign, which the battle takes over.</summary>
    public readonly Army 临时_我军 = new();

    public int 预操作兵部发动战争号;

    /// <summary>The troops that could still be committed.</summary>
    readonly Army 缓存_我军 = new();

    public 势力属性? WarTarget => State.FindPower(预操作兵部发动战争号);

    /// <summary>
    /// Men times daily grain, summed over the kinds, times 30 days. Int128 keeps the products from
    /// overflowing before they are compared with the stock.
    /// </summary>
    Int128 CampaignGrain =>
        Troops.All.Aggregate(Int128.Zero, (grain, kind) => grain + (Int128)临时_我军[kind] * kind.DailyGrain()) * CampaignDays;

    public void 控制兵部发动战争界面显示()
    {
        刷新兵部发起战争列表();
        兵部_发起战争界面.Show();
    }

    public void 兵部_发动战争()
    {
        if (!Refuse.When(State.返回国家兵力() < SmallestStandingArmy, "国家兵力低于1000人！"))
            TiShiManager.Instance.打开提示("您确定要对其发起战争吗？", 兵部_发动战争逻辑);
    }

    public void 兵部_发动战争逻辑()
    {
        // Read only after the prompt, so UI.统一序号 must still hold the chosen row's number.
        预操作兵部发动战争号 = UI.统一序号;
        if (WarTarget is { } enemy && !RefuseAtPeace(enemy))
            控制兵部发动战争详情界面显示(enemy);
    }

    public void 兵部战争详情_调动兵力() => Reassign(缓存_我军, 临时_我军, "此兵种兵力人数不足！", "调集完成！");

    public void 兵部战争详情_撤除兵力() => Reassign(临时_我军, 缓存_我军, "您没有调集这么多人！", "撤除完成！");

    public void 兵部发动战争详情_开战()
    {
        if (!Refuse.When(临时_我军.Total < SmallestCampaign, "至少需5000人参战！"))
            TiShiManager.Instance.打开提示($"您确定要调集{临时_我军.Total}人参战吗？这将消耗粮食{CampaignGrain}斤。", 兵部发动战争详情_开战逻辑);
    }

    public void 兵部发动战争详情_开战逻辑()
    {
        if (WarTarget is not { } enemy || RefuseAtPeace(enemy))
            return;

        // Integer division rounds down: 5000 men need 2 ships and 6000 need 3. An enemy reached by
        // land needs none.
        var ships = enemy.IsOverseas() ? 临时_我军.Total / MenPerShip : 0;
        // 缓存_我军 holds counts taken when the panel opened, so the muster is compared with the
        // current totals. All refusals come before the first deduction, and a refused march costs
        // nothing.
        if (Refuse.When(Troops.All.Any(kind => State.TroopTotal(kind) < 临时_我军[kind]), "此兵种兵力人数不足！")
            || Refuse.When(enemy.IsOverseas() && State.返回国家战船() < ships, $"国家战船不足{ships}艘！")
            || Refuse.When(State.返回国家粮食() < CampaignGrain, Treasury.LacksGrain))
        {
            return;
        }

        State.扣除国家战船(ships);
        State.扣除国库粮食((long)CampaignGrain);
        foreach (var kind in Troops.All)
            State.MarchOut(kind, 临时_我军[kind]);
        NewZhanzhengManager.Instance.打开战争界面();
        兵部_发起战争界面.Hide();
    }

    void 刷新兵部发起战争列表()
    {
        销毁兵部发起战争列表();
        foreach (var power in State.势力列表.Where(power => power.序号 != PowerId.Own))
        {
            兵部_发起战争列表父物体.Add(
                NoItem.Select(power.序号, 兵部_发动战争), power.名称, $"{power.国力}", power.状态 ? "<color=red>战争</color>" : "和平");
        }
    }

    void 销毁兵部发起战争列表() => 兵部_发起战争列表父物体.Clear();

    void 控制兵部发动战争详情界面显示(势力属性 enemy)
    {
        缓存_我军.Fill(State.TroopTotal);
        临时_我军.Clear();
        兵部_发起战争详情可调兵力显示.DrawUp(缓存_我军);
        // Drawn up on 缓存_我军 too, since 临时_我军 has just been cleared; 更新战争详情界面 then shows each
        // army's own figures.
        兵部_发起战争详情已调兵力显示.DrawUp(缓存_我军);
        兵部_发起战争详情界面.Title.Text = $"征讨{enemy.名称}";
        seaCrossingNote.Visible = enemy.IsOverseas();
        更新战争详情界面();
        兵部_发起战争详情界面.Show();
    }

    void 更新战争详情界面()
    {
        兵部_发起战争详情可调兵力显示.Show(缓存_我军);
        兵部_发起战争详情已调兵力显示.Show(临时_我军);
    }

    void Reassign(Army from, Army to, string tooFew, string done)
    {
        var (kind, men) = ((TroopKind)兵部_发起战争兵种选择框.Value, 兵部_发起战争详情输入框.Amount);
        if (Refuse.When(men < 1, "请输入兵力！") || Refuse.When(from[kind] < men, tooFew))
            return;
        // men is no larger than from[kind], a long, so the casts lose nothing. Moving 3000 out of
        // 8000 leaves 5000 in one army and adds 3000 to the other.
        from[kind] -= (long)men;
        to[kind] += (long)men;
        UI.弹出提示(done);
        更新战争详情界面();
    }

    void ForgetLaunch()
    {
        预操作兵部发动战争号 = 0;
        缓存_我军.Clear();
        临时_我军.Clear();
    }

    static bool RefuseAtPeace(势力属性 power) => Refuse.When(!power.状态, "您并未向其宣战！");
}
