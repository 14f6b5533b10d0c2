/*
 * Shows who holds the three posts of each province, and appoints or dismisses. The path runs from
 * province to post to candidate, and each choice is kept in its own field because the
 * confirmation's handler takes no arguments. Both kinds of change redraw the detail panel; the
 * list behind it is rebuilt when that panel is hidden.
 */
namespace Velmaran.Game;

// Filling and vacating the three posts of each province.
partial class GuojiaManager
{
    int 预操作地方官员总览号;
    int 预操作地方官员总览类别号;
    int 预操作地方官员总览任命号;

    ProvincialPost OpenProvincialPost => (ProvincialPost)预操作地方官员总览类别号;

    string OpenProvinceName => CityData.Instance.返回归属省份名称(预操作地方官员总览号);

    void 控制吏部地方官员总览界面显示()
    {
        刷新吏部地方官员总览列表();
        吏部_地方官员总览界面.Show();
    }

    void 刷新吏部地方官员总览列表()
    {
        销毁吏部地方官员总览列表();
        // The metropolitan province is left out, as it is when vacancies are raised.
        foreach (var province in CityData.Instance.省份列表.Where(province => !province.IsMetropolitan))
        {
            吏部_地方官员总览列表父物体.Add(
                NoItem.Select(province.序号, 控制吏部地方官员总览详情界面显示),
                [province.FullName(), .. Posts.Provincial.Select(post => State.获取官员姓名(province.Holder(post)))]);
        }
    }

    void 销毁吏部地方官员总览列表() => 吏部_地方官员总览列表父物体.Clear();

    void 控制吏部地方官员总览详情界面显示()
    {
        预操作地方官员总览号 = UI.统一序号;
        更新吏部地方任命界面UI();
        吏部_地方官员总览详情界面.Show();
    }

    void 更新吏部地方任命界面UI()
    {
        吏部_地方官员总览详情省份显示.Text = CityData.Instance.ProvinceFullName(预操作地方官员总览号);
        吏部_地方官员总览详情官员显示.Text = string.Join("\r\n", Posts.Provincial.Select(post => $"{post.Title()}:{HolderName(post)}"));

        string HolderName(ProvincialPost post) =>
            State.获取官员姓名(CityData.Instance.获取地方官员序号(预操作地方官员总览号, (int)post));
    }

    void 吏部_地方任命官员(int 序号)
    {
        预操作地方官员总览类别号 = 序号;
        控制吏部地方官员总览任命界面显示();
    }

    void 控制吏部地方官员总览任命界面显示()
    {
        刷新吏部地方官员总览任命列表();
        吏部_地方官员总览任命界面.Show();
    }

    void 刷新吏部地方官员总览任命列表()
    {
        var post = OpenProvincialPost;
        ListCandidates(OpenProvinceName + post.Title(), post.MinGrade(), post.Duty().Wanted, 吏部操作_任命地方官员);
    }

    void 吏部操作_任命地方官员()
    {
        预操作地方官员总览任命号 = UI.统一序号;
        var name = State.获取官员姓名(预操作地方官员总览任命号);
        TiShiManager.Instance.打开提示($"您确定任命{name}为{OpenProvinceName}{OpenProvincialPost.Title()}吗？", 吏部操作_任命地方官员逻辑);
    }

    void 吏部操作_任命地方官员逻辑()
    {
        // An unknown province number appoints nobody, and the panel is redrawn all the same.
        if (CityData.Instance.FindProvince(预操作地方官员总览号) is { } province)
            Appoint(ref province.Holder(OpenProvincialPost), 预操作地方官员总览任命号, OpenProvincialPost.MinGrade());
        更新吏部地方任命界面UI();
    }

    /// <summary>
    /// The post comes from the button and only the province from the stored choice, so 预操作地方官员总览类别号
    /// is not changed.
    /// </summary>
    void 吏部_地方任命罢免(int 序号)
    {
        if (CityData.Instance.FindProvince(预操作地方官员总览号) is { } province)
            VacatePost(ref province.Holder((ProvincialPost)序号));
        更新吏部地方任命界面UI();
    }
}
