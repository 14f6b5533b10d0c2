namespace Velmaran.Game;

/// <summary>
/// The emperor's campaign, fought one exchange at a time. The committed army exists only here and is never saved,
/// so the screen has no way out but an outcome.
/// </summary>
public sealed partial class NewZhanzhengManager : SceneObject<NewZhanzhengManager>
{
    public readonly Army 我军 = new();
    public readonly Army 敌军 = new();
    public long 我军死伤;
    public long 敌军死伤;

    int 预选择兵种号;
    int 预选择目标号;

    /// <summary>Once a battle is settled its survivors are home, and must not fight or come home again.</summary>
    bool IsSettled => !战争界面.IsShown;

    public void 打开战争界面()
    {
        我军.CopyFrom(GuojiaManager.Instance.临时_我军);
        我军死伤 = 敌军死伤 = 0;
        敌军兵力初始化();
        DrawUpHosts();
        更新战争界面UI();
        战争界面.Show();
    }

    public void 设置兵种序号(int 序号)
    {
        预选择兵种号 = 序号;
        if (!IsSettled && !Refuse.When(Troops.All.Numbered(序号) is { } kind && 我军[kind] <= 0, "此兵种兵力不足！"))
            控制战争详情界面显示();
    }

    public void 控制战争详情界面显示()
    {
        战争详情界面.Title.Text = $"{Troops.All.Numbered(预选择兵种号)?.Name()}出击";
        战争详情界面.Show();
    }

    public void 设置目标序号(int 序号)
    {
        if (IsSettled)
            return;

        预选择目标号 = 序号;
        if (Troops.CityArms.Numbered(预选择目标号) is { } target)
        {
            if (Refuse.When(敌军[target] <= 0, $"敌军没有{target.Name()}！"))
                return;
            if (Troops.All.Numbered(预选择兵种号) is { } attacker)
                Clash(attacker, target);
        }

        战争详情界面.Hide();
        EndExchange();
    }

    /// <summary>With 0, every kind on both sides fights at once.</summary>
    public void 兵种进攻(int 序号)
    {
        if (IsSettled)
            return;

        if (序号 == 0)
        {
            foreach (var kind in Troops.CityArms)
                增加敌军伤亡(kind, Dice.Range(20_000, 50_000));
            foreach (var kind in Troops.All)
                增加我军伤亡(kind, Dice.Range(20_000, 50_000));
        }

        EndExchange();
    }

    /// <summary>When both sides are wiped out, the field is ours.</summary>
    public void 战争结束逻辑()
    {
        if (IsSettled)
            return;

        if (敌军.Total <= 0)
            战胜逻辑();
        else if (我军.Total <= 0)
            战败逻辑();
    }

    void 敌军兵力初始化()
    {
        敌军.Clear();
        if (GuojiaManager.Instance.WarTarget is not { } enemy)
            return;
        战役标题显示.Text = $"征讨{enemy.名称}之战";
        系统介绍显示.Text = $"系统:{PlayerData.Instance.获取玩家姓名()}率{我军.Total}大军亲征{enemy.名称}！";
        敌军.Fill(kind => enemy.Fields(kind));
    }

    /// <summary>Notes the strengths at the outset, against which the screen shows what is left.</summary>
    void DrawUpHosts()
    {
        var larger = Math.Max(我军.Total, 敌军.Total);
        ownHost.DrawUp(我军, larger, State.返回国家国号());
        enemyHost.DrawUp(敌军, larger, GuojiaManager.Instance.WarTarget?.名称 ?? "");
        我军兵力显示.DrawUp(我军);
        敌军兵力显示.DrawUp(敌军);
        targets.DrawUp(敌军);
    }

    void Clash(TroopKind attacker, TroopKind target)
    {
        var factors = CasualtyTable.Of(attacker, target);
        var ownLoss = Loss(敌军[target], factors.Own);
        var enemyLoss = Loss(我军[attacker], factors.Enemy);
        增加我军伤亡(attacker, ownLoss);
        增加敌军伤亡(target, enemyLoss);

        static int Loss(float faced, (float Low, float High) factor) =>
            int.CreateSaturating(Dice.Fraction(faced * factor.Low, faced * factor.High));
    }

    void 增加我军伤亡(TroopKind 兵种, int 人数) => TakeLosses(ref 我军[兵种], ref 我军死伤, 人数);

    void 增加敌军伤亡(TroopKind 兵种, int 人数) => TakeLosses(ref 敌军[兵种], ref 敌军死伤, 人数);

    void EndExchange()
    {
        数值校验();
        战争结束逻辑();
        更新战争界面UI();
    }

    void 数值校验()
    {
        我军.Fill(kind => Math.Max(0, 我军[kind]));
        敌军.Fill(kind => Math.Max(0, 敌军[kind]));
    }

    void 更新战争界面UI()
    {
        我军兵力显示.Show(我军);
        敌军兵力显示.Show(敌军);
        targets.Show(敌军);
        ownHost.Show(我军);
        enemyHost.Show(敌军);
        双方伤亡显示.Text = $"我军伤亡:{我军死伤}人\r\n敌军伤亡:{敌军死伤}人";
    }

    void Forget()
    {
        我军.Clear();
        敌军.Clear();
        (我军死伤, 敌军死伤, 预选择兵种号, 预选择目标号) = (0, 0, 0, 0);
    }

    /// <summary>The tally counts only men who were there to fall.</summary>
    static void TakeLosses(ref long men, ref long tally, int loss)
    {
        tally = tally.Plus(Math.Min(loss, men));
        men -= loss;
    }
}
