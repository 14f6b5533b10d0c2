namespace Velmaran.Game;

// The one list from which both capital and provincial posts are filled.
partial class GuojiaManager
{
    /// <summary>Who holds a capital post; 部门 is the number of a <see cref="CapitalPost"/>.</summary>
    public int 返回六部官员序号(int 部门) =>
        Posts.Capital.Contains((CapitalPost)部门) ? State.CapitalPosts.Holder((CapitalPost)部门) : Posts.Vacant;

    /// <summary>Only an official without a post can be appointed, and only he has no grade to keep to.</summary>
    public bool 返回任职资格结果(int 序号) => State.获取官员官职品级下限(序号) == Grade.None;

    void ListCandidates(string post, int minGrade, string wanted, Action appoint)
    {
        var grade = GuanjueData.Instance.返回官职序号显示(minGrade);
        吏部_地方官员总览任命界面.Title.Text = $"任命{post}";
        candidateAdvice.Text = $"宜用{wanted}。官品须达<color=red>{grade}</color>，够格者已标出；官品可在“吏部总览”中调整。";

        销毁吏部地方官员总览任命列表();
        foreach (var official in State.官员列表.Where(official => 返回任职资格结果(official.序号)))
            AddOfficialRow(吏部_地方官员总览任命列表父物体, official, appoint).IsMarked = official.官职品级 >= minGrade;
    }

    void 销毁吏部地方官员总览任命列表() => 吏部_地方官员总览任命列表父物体.Clear();

    /// <summary>Gives the post to the candidate, in place of any holder, if his grade allows it.</summary>
    void Appoint(ref int holder, int candidate, int minGrade)
    {
        var grade = GuanjueData.Instance.返回官职序号显示(minGrade);
        if (Refuse.When(State.获取官员品级等级(candidate) < minGrade, $"其官品未达到{grade}！"))
            return;

        holder = candidate;
        吏部_地方官员总览任命界面.Hide();
        UI.弹出提示("任命成功！");
    }

    static void VacatePost(ref int holder)
    {
        holder = Posts.Vacant;
        UI.弹出提示("罢免成功！");
    }
}
