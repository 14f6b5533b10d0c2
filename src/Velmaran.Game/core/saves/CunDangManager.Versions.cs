namespace Velmaran.Game;

// A save from another version loads all the same; the player is only warned.
partial class CunDangManager
{
    static readonly IReadOnlyList<string> 版本号白名单 = ["1.0.8", "1.0.9", "1.1.0", "1.1.1", "1.1.2", "1.1.3", "1.1.4", "1.1.5"];

    public void 控制兼容版本列表界面显示()
    {
        版本号白名单内容.Text = 版本号白名单.Count == 0
            ? "无兼容版本，皆需重新开档。"
            : string.Concat(版本号白名单.Select(version => version + "版本、"));
        兼容版本列表界面.Show();
    }

    void 检测旧版本()
    {
        var version = Player.玩家版本信息;
        if (version != BuildInfo.Version && !版本号白名单.Contains(version))
            控制版本检测界面显示();
    }

    void 控制版本检测界面显示() => 版本检测界面.Show();
}
