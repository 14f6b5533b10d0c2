namespace Velmaran.Game;

/// <summary>The end of a life, and the ways on from it.</summary>
public sealed partial class OverManager : SceneObject<OverManager>
{
    const string DynastyFallen = "您的国家已灭亡！";

    static bool HasDynastyFallen => !State.返回国家存在状态();

    public void 判断死亡条件()
    {
        if (Player.健康值 <= 0 || Player.生命值 <= 0)
            打开逝世界面();
    }

    /// <summary>Saves as well, so that a death cannot be undone by loading.</summary>
    public void 打开逝世界面()
    {
        PlayerData.Instance.激活玩家死亡状态();
        ResetSuccession();
        更新逝世界面UI();
        逝世界面.Show();
        CunDangManager.Instance.游戏中存档();
        ChapingAd.Instance.showchaping();
    }

    public void 更新逝世界面UI()
    {
        stele.Name = Player.姓名;
        更新逝世介绍();
        更新逝世原因();
    }

    public void 复活()
    {
        if (Refuse.When(Player.生命值 <= 0, "您的寿命已尽，无法复活！") || Refuse.When(HasDynastyFallen, DynastyFallen))
            return;
        TiShiManager.Instance.打开提示("您确定通过观看广告来复活吗？", 复活逻辑);
    }

    public void 查看人生传记() => TiShiManager.Instance.打开提示("您确定要通过观看广告来查看您的人生传记吗？", 查看人生传记逻辑);

    public void 删档并退出() => TiShiManager.Instance.打开提示("您确定删档并返回开始界面吗？", 删档并退出逻辑);

    public void 逝世_结束() => TiShiManager.Instance.打开提示("您确定要删除存档吗？", 逝世_结束逻辑);

    void 更新逝世介绍() => 逝世介绍.Text =
        $"<color=blue>{Player.姓名}</color>于{TimeManager.Instance.FullDate}逝世，终年<color=blue>{Player.年龄}</color>岁！";

    void 更新逝世原因() => 逝世原因.Text = $"逝世原因：<color=red>{DeathCauseTable.Find(Player, State)}</color>";

    void 复活逻辑() => RewardManager.Instance.SetID(Reward.Revival);

    void 查看人生传记逻辑() => RewardManager.Instance.SetID(Reward.Biography);

    void 删档并退出逻辑()
    {
        if (Leave())
            UI.弹出提示("期待与您的下一次相见！");
    }

    void 逝世_结束逻辑() => Leave();

    // A revival may arrive while the question is open; a living player's save must stay.
    static bool Leave()
    {
        if (!Player.待死亡状态)
            return false;
        CunDangManager.Instance.删除存档();
        UI.开始界面.Show();
        return true;
    }
}
