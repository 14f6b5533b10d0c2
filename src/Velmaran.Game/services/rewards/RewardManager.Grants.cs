namespace Velmaran.Game;

// What each reward gives.
partial class RewardManager
{
    const int Restored = 100;

    static PlayerData Player => PlayerData.Instance;

    static UIManager UI => UIManager.Instance;

    Action? GrantFor(int reward) => reward switch
    {
        Reward.TurnLength => AllowLongTurns,
        Reward.Biography => ShowBiography,
        Reward.Health => RestoreHealth,
        Reward.Mood => RestoreMood,
        _ => null,
    };

    static void AllowLongTurns()
    {
        XitongManager.Instance.是否拥有时间调整权限 = true;
        UI.弹出提示("您成功获取该权限！");
    }

    static void ShowBiography()
    {
        JiluManager.Instance.控制记录界面显示();
        UI.弹出提示("您正在查看您的人生传记！");
    }

    static void RestoreHealth()
    {
        Player.增加玩家健康值(Restored);
        UI.弹出提示($"您的健康值回复{Restored}点！");
    }

    static void RestoreMood()
    {
        Player.增加玩家心情值(Restored);
        UI.弹出提示($"您的心情值回复{Restored}点！");
    }
}
