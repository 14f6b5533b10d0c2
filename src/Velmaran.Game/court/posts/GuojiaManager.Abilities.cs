namespace Velmaran.Game;

// Weak holders of a post harm the country every day; excellent ones help it once a month.
partial class GuojiaManager
{
    const int WeakMinister = 30;
    const int WeakCommissioner = 60;
    const int ExcellentHolder = 90;

    /// <summary>Above this, ministers add nothing to the country's stability.</summary>
    const int SettledStability = 80;

    public void 国家官员属性效果逻辑()
    {
        if (!PlayerData.Instance.IsEmperor)
            return;

        SufferWeakHolders();
        if (Today.IsMonthStart)
            ProfitFromExcellentHolders();
    }

    static void SufferWeakHolders()
    {
        foreach (var post in Posts.Capital)
        {
            if (HolderAbility(post) <= WeakMinister)
            {
                State.扣除国家安定(1);
                UI.新增日志($"{post.Title()}政治能力不足，无法胜任，国家安定下降。");
            }
        }
        foreach (var province in CityData.Instance.省份列表)
        {
            foreach (var duty in ProvincialDuties.All)
            {
                if (HolderAbility(province, duty) <= WeakCommissioner)
                {
                    duty.Sway(province, -1);
                    UI.新增日志(province.名称 + duty.Failing);
                }
            }
        }
    }

    static void ProfitFromExcellentHolders()
    {
        if (State.返回国家安定() <= SettledStability)
            State.增加国家安定(Posts.Capital.Count(post => HolderAbility(post) >= ExcellentHolder));
        foreach (var province in CityData.Instance.省份列表)
        {
            foreach (var duty in ProvincialDuties.All)
            {
                if (HolderAbility(province, duty) >= ExcellentHolder)
                    duty.Sway(province, 1);
            }
        }
    }

    // A vacant post has no ability, and so is neither weak nor excellent.
    static int? HolderAbility(CapitalPost post) =>
        State.FindOfficial(State.CapitalPosts.Holder(post))?.政治值;

    static int? HolderAbility(省份属性 province, ProvincialDuty duty) =>
        State.FindOfficial(province.Holder(duty.Post)) is { } holder ? duty.Ability(holder) : null;
}
