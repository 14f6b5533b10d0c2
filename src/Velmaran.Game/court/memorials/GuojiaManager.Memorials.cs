namespace Velmaran.Game;

// The emperor's desk: the memorials that wait, and the one that lies open.
partial class GuojiaManager
{
    public int 预操作奏章号;

    /// <summary>Where the registry leaves an answer's handler for the open memorial's buttons.</summary>
    public Action? 中转方法;

    /// <summary>An overdue memorial stays, and costs the people's trust every day until it is answered.</summary>
    public void 奏章有效期判断()
    {
        foreach (var memorial in State.奏章列表)
        {
            if (memorial.剩余天数 > 0)
                memorial.剩余天数--;
            if (memorial.剩余天数 > 0)
                continue;
            State.扣除国家民心(1);
            UI.新增日志("坊间传闻，皇上已经不理朝务，百姓议论纷纷，民心降低……\r\n【请皇上及时批阅奏章】");
        }
    }

    /// <summary>Closes the open memorial and shows the desk as it now is.</summary>
    public void PutMemorialAway()
    {
        内阁_奏章详情界面.Hide();
        刷新内阁奏章列表();
        更新内阁奏章界面UI();
    }

    void 控制内阁奏章界面显示()
    {
        刷新内阁奏章列表();
        更新内阁奏章界面UI();
        内阁_奏章界面.Show();
        if (State.奏章列表.Count == 0)
            UI.弹出提示("目前没有未批阅的奏章！");
    }

    void 刷新内阁奏章列表()
    {
        销毁内阁奏章列表();
        foreach (var memorial in State.奏章列表)
        {
            内阁_奏章列表父物体
                .Add(NoItem.Select(memorial.序号, 控制内阁奏章详情界面显示), memorial.标题, memorial.大臣名称, $"{memorial.剩余天数}天")
                .IsMarked = memorial.剩余天数 <= 0;
        }
    }

    void 销毁内阁奏章列表() => 内阁_奏章列表父物体.Clear();

    void 更新内阁奏章界面UI() => 内阁_已批阅奏章数量显示.Text = $"已批阅奏章\r\n{State.获取奏章批阅数量()}份";

    void 控制内阁奏章详情界面显示()
    {
        预操作奏章号 = UI.统一序号;
        if (State.FindMemorial(预操作奏章号) is not { } memorial)
        {
            PutMemorialAway();
            return;
        }

        memorialCover.Subject = memorial.标题;
        memorialSeal.Text = memorial.大臣名称;
        内阁_奏章详情内容显示.Text = memorial.内容;
        内阁_奏章详情上奏大臣显示.Text = $"上奏大臣：{memorial.大臣名称}";
        内阁_奏章详情滑动条.ToTop();

        State.获取奏章同意方法(预操作奏章号);
        内阁_奏章详情同意按钮.Action = 中转方法;
        State.获取奏章拒绝方法(预操作奏章号);
        内阁_奏章详情拒绝按钮.Action = 中转方法;
        内阁_奏章详情界面.Show();
    }
}
