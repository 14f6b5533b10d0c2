namespace Velmaran.Game;

// Who holds which post, at the capital and in the provinces.
partial class GuojiaData
{
    public 京官属性 CapitalPosts => 京官列表[0];

    public void 设置地方布政使(int 地方序号, int 官员序号) => SetHolder(地方序号, ProvincialPost.Governor, 官员序号);
    public void 设置地方按察使(int 地方序号, int 官员序号) => SetHolder(地方序号, ProvincialPost.Judge, 官员序号);
    public void 设置地方都指挥使(int 地方序号, int 官员序号) => SetHolder(地方序号, ProvincialPost.Commander, 官员序号);

    public void SetHolder(int provinceId, ProvincialPost post, int officialId)
    {
        if (CityData.Instance.FindProvince(provinceId) is { } province)
            province.Holder(post) = officialId;
    }

    /// <summary>The lowest grade that the official's post allows. Should he hold several, the last one decides.</summary>
    public int 获取官员官职品级下限(int 序号)
    {
        var grade = Grade.None;
        if (序号 == Posts.Vacant)
            return grade;

        foreach (var post in Posts.Capital)
        {
            if (CapitalPosts.Holder(post) == 序号)
                grade = post.MinGrade();
        }
        foreach (var province in CityData.Instance.省份列表)
        {
            foreach (var post in Posts.Provincial)
            {
                if (province.Holder(post) == 序号)
                    grade = post.MinGrade();
            }
        }
        return grade;
    }

    /// <summary>Vacates the official's posts and drops his memorials. He himself stays at court.</summary>
    public void 撤除官员所有官职(int 序号)
    {
        // The memorials of ministries and provinces name nobody as their sender, and must stay.
        if (序号 == Posts.Vacant)
            return;

        foreach (var post in Posts.Capital)
            Vacate(ref CapitalPosts.Holder(post));
        foreach (var province in CityData.Instance.省份列表)
        {
            foreach (var post in Posts.Provincial)
                Vacate(ref province.Holder(post));
        }
        奏章列表.RemoveAll(memorial => memorial.大臣序号 == 序号);

        void Vacate(ref int holder)
        {
            if (holder == 序号)
                holder = Posts.Vacant;
        }
    }
}
