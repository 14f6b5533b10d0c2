namespace Velmaran.Game;

// The men whom the founder of a dynasty brings with him.
partial class GuojiaManager
{
    /// <summary>The grade of a founder's follower, and the ranges that his abilities are drawn from.</summary>
    sealed record Follower(int Grade, (int, int) Politics, (int, int) Military, (int, int) Integrity, (int, int) Loyalty);

    static readonly Follower CapitalFollower = new(17, (80, 100), (1, 50), (80, 100), (70, 100));

    static readonly Dictionary<ProvincialPost, Follower> ProvincialFollowers = new()
    {
        [ProvincialPost.Governor] = new(15, (80, 100), (1, 50), (80, 100), (70, 100)),
        [ProvincialPost.Judge] = new(14, (60, 80), (1, 50), (80, 100), (80, 100)),
        [ProvincialPost.Commander] = new(16, (1, 50), (80, 100), (80, 100), (70, 100)),
    };

    /// <summary>Every capital post changes hands; in the provinces only the vacancies are filled.</summary>
    public void 玩家自立系统补充官员逻辑()
    {
        foreach (var post in Posts.Capital)
            State.CapitalPosts.Holder(post) = BringToCourt(CapitalFollower);
        foreach (var province in CityData.Instance.省份列表.Where(province => !province.IsMetropolitan))
        {
            foreach (var post in Posts.Provincial.Where(post => province.Holder(post) == Posts.Vacant))
                province.Holder(post) = BringToCourt(ProvincialFollowers[post]);
        }
    }

    /// <summary>Gives the new official's id.</summary>
    static int BringToCourt(Follower follower)
    {
        var names = JiazuData.Instance;
        var id = State.返回官员序号();
        State.新增官员(
            id, names.返回随机姓氏() + names.返回随机男名(), Dice.Between(48, 53), follower.Grade, MeritTitle.None,
            Draw(follower.Politics), Draw(follower.Military), Draw(follower.Integrity), Draw(follower.Loyalty));
        return id;

        static int Draw((int Min, int Max) range) => Dice.Between(range.Min, range.Max);
    }
}
