/*
 * Keeps the turn length and the right to change it, and answers the buttons of the settings panel.
 * Both fields travel in the save record, whereas the autosave switch belongs to CunDangManager and
 * is not saved. The labels do not follow these values by themselves, so 开关自动存档 and 调整进程 finish
 * with 更新设置界面UI.
 */
namespace Velmaran.Game;

/// <summary>The game's settings.</summary>
public sealed partial class XitongManager : SceneObject<XitongManager>
{
    public int 设置回合进程;
    public bool 是否拥有时间调整权限;

    public void 初始化数据()
    {
        设置回合进程 = TurnLength.OneDay;
        是否拥有时间调整权限 = false;
    }

    public void 控制设置界面显示()
    {
        更新设置界面UI();
        设置界面.Show();
    }

    public void 更新设置界面UI()
    {
        设置_回合时间显示.Text = 设置回合进程 == TurnLength.TenDays ? "每回合进程：旬" : "每回合进程：日";
        设置_自动存档状态显示.Text = CunDangManager.Instance.自动存档状态 ? "自动存档:已开启" : "自动存档:未开启";
    }

    public void 开关自动存档()
    {
        var saves = CunDangManager.Instance;
        if (saves.自动存档状态)
        {
            saves.自动存档状态 = false;
            UI.弹出提示("关闭自动存档成功！");
        }
        else if (!Refuse.When(PlayerData.Instance.IsEmperor, "皇帝无法使用自动存档！"))
        {
            saves.自动存档状态 = true;
            UI.系统提示("您开启了自动存档，您须知晓，由于目前存档机制尚有隐性bug存在，为了保护您的存档，皇帝身份暂不可使用自动存档，此外，每次打开游戏若想使用自动存档需重新开启。");
            UI.弹出提示("开启自动存档成功！");
            // Autosave stays on even without a slot, but 游戏中自动存档 writes nothing until one is
            // chosen, hence the reminder.
            if (saves.操作档号 == CunDangManager.NoSlot)
                UI.弹出提示(CunDangManager.NoSlotChosen);
        }

        更新设置界面UI();
    }

    public void 调整进程()
    {
        if (Refuse.When(!是否拥有时间调整权限, "您未获得调整权限！"))
            return;
        设置回合进程 = 设置回合进程 == TurnLength.TenDays ? TurnLength.OneDay : TurnLength.TenDays;
        更新设置界面UI();
    }

    /// <summary>
    /// Confirming does not set 是否拥有时间调整权限 here; it only passes Reward.TurnLength to RewardManager.
    /// </summary>
    public void 获取时间调整权限()
    {
        if (!Refuse.When(是否拥有时间调整权限, "您已获得进程调整权限！"))
            TiShiManager.Instance.打开提示("您确定要通过观看广告获得进程调整权限吗？", 获取时间调整权限逻辑);
    }

    public void 设置_返回主界面() => TiShiManager.Instance.打开提示("您确定要返回主界面吗？\r\n请您确保已经存档后在返回！", 设置_返回主界面逻辑);

    void 获取时间调整权限逻辑() => RewardManager.Instance.SetID(Reward.TurnLength);

    void 设置_返回主界面逻辑()
    {
        UI.开始界面.Show();
        ChapingAd.Instance.showchaping();
    }
}
