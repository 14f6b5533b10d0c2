namespace Velmaran.Game;

// The start screen's small panels, and its links to the web.
partial class UIManager
{
    public void 开发提示() => 弹出提示("正在开发中...");

    void 控制关于我们界面显示() => 关于我们界面.Show();

    void 控制加群界面显示() => 加群界面.Show();

    void 控制反馈界面显示() => 反馈界面.Show();

    void 加群逻辑()
    {
        if (!Refuse.When(加群界面选择框.Value == 0, "请选择欲加入的官方群！"))
            OpenLink($"GroupLink{加群界面选择框.Value}");
    }

    void 论坛逻辑() => OpenLink("ForumLink");

    // The system's opener would also run programs and open files, so it is given web addresses only.
    void OpenLink(string buildProperty)
    {
        var platform = Scene.Instance.Platform;
        if (Uri.TryCreate(platform.BuildProperty(buildProperty), UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            platform.OpenLink(link);
        else
            开发提示();
    }
}
