namespace Velmaran.Game;

// An audience with one of the ministers.
partial class GuojiaManager
{
    int 预操作六部号;

    public void 控制六部界面显示(int 序号)
    {
        if (RefuseSubject())
            return;
        重置六部界面(序号);
        六部界面.Show();
    }

    /// <summary>The minister who was summoned last answers, under the title of his post.</summary>
    public void 新增六部日志(string 内容)
    {
        六部_日志显示.Append($"<color=blue>{Ministry.Find(预操作六部号)?.Head.Title()}</color>：{内容}");
        六部_日志滚动条.ToEnd();
    }

    void 重置六部界面(int 序号)
    {
        预操作六部号 = 序号;
        if (Ministry.Find(序号) is { } ministry)
            (六部_部门标题.Text, ministryRemit.Text, ministerPortrait.Post) = (ministry.Title, ministry.Remit, ministry.Head);
        六部_日志显示.Text = "";
        重置六部界面操作区(序号);
        新增六部日志("臣叩见皇上，吾皇万岁万岁万万岁！");
    }

    void 重置六部界面操作区(int 序号)
    {
        foreach (var (index, area) in ActionAreas.Index())
            area.Visible = index + 1 == 序号;
    }
}
