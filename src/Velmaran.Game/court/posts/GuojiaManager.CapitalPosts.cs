/*
 * Lists the capital posts with their holders, and appoints or dismisses. An appointment runs
 * through two choices, each with a confirmation: first the post, kept in 预操作京师官员总览号, then the
 * candidate, kept in 预操作京师官员总览任命号. The candidates appear in a panel shared with the provincial
 * posts.
 */
namespace Velmaran.Game;

// Filling and vacating the seven posts at the capital.
partial class GuojiaManager
{
    int 预操作京师官员总览号;
    int 预操作京师官员总览任命号;

    CapitalPost OpenCapitalPost => (CapitalPost)预操作京师官员总览号;

    void 控制吏部京师官员总览界面显示()
    {
        刷新吏部京师官员总览列表();
        吏部_京师官员总览界面.Show();
    }

    void 刷新吏部京师官员总览列表()
    {
        吏部_京师官员总览列表父物体.Clear();
        foreach (var post in Posts.Capital)
        {
            var holder = State.获取官员姓名(返回六部官员序号((int)post));
            吏部_京师官员总览列表父物体.Add(NoItem.Select((int)post, 吏部操作_京师官员任命), post.Title(), holder);
        }
    }

    void 吏部操作_京师官员任命()
    {
        预操作京师官员总览号 = UI.统一序号;
        TiShiManager.Instance.打开提示($"您确定要调整{OpenCapitalPost.Title()}的人选吗？", 吏部操作_京师官员任命逻辑);
    }

    void 吏部操作_京师官员任命逻辑() => 控制吏部京师官员总览任命界面显示();

    void 控制吏部京师官员总览任命界面显示()
    {
        刷新吏部京师官员总览任命列表();
        吏部_地方官员总览任命界面.Show();
    }

    void 刷新吏部京师官员总览任命列表() =>
        ListCandidates(OpenCapitalPost.Title(), OpenCapitalPost.MinGrade(), Posts.WantedAtCapital, 吏部操作_任命六部官员);

    void 吏部操作_任命六部官员()
    {
        预操作京师官员总览任命号 = UI.统一序号;
        var name = State.获取官员姓名(预操作京师官员总览任命号);
        TiShiManager.Instance.打开提示($"您确定要任命{name}为{OpenCapitalPost.Title()}吗？", 吏部操作_任命六部官员逻辑);
    }

    void 吏部操作_任命六部官员逻辑()
    {
        // Holder gives a reference to the post's own slot, so Appoint writes straight into it; a
        // grade too low leaves it as it was.
        Appoint(ref State.CapitalPosts.Holder(OpenCapitalPost), 预操作京师官员总览任命号, OpenCapitalPost.MinGrade());
        刷新吏部京师官员总览列表();
    }

    void 控制吏部京师官员罢免界面显示() => 吏部_京师官员罢免界面.Show();

    /// <summary>
    /// The post comes with the button, so the post chosen for appointment is left alone.
    /// </summary>
    void 吏部操作_罢免京师官员(int 罢免序号)
    {
        VacatePost(ref State.CapitalPosts.Holder((CapitalPost)罢免序号));
        刷新吏部京师官员总览列表();
    }
}
