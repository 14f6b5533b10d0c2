/*
 * Carries out the emperor's approval or rejection of the open memorial. Each handler passes Answer
 * a condition or price, an effect, both or neither; Answer finds the memorial by GuojiaManager's
 * 预操作奏章号, and only when the condition holds does it run the effect and 默认退出逻辑. The meaning of 地方序号
 * changes with the kind of memorial: a capital post, a province or a sum of silver.
 */
namespace Velmaran.Game;

// What approving and rejecting does. Every answer is to the memorial that lies open.
partial class ZouzhangManager
{
    const int RetirementGift = 100;
    const int ReliefCost = 30_000;
    const int MostDisasterVictims = 199;
    const int CompensationOutrage = 50;

    void 同意告老还乡() => Answer(
        _ => Treasury.TryPaySilver(RetirementGift, "国库白银不足100两！"),
        then: memorial => State.RemoveOfficial(memorial.大臣序号));

    void 拒绝告老还乡() => Answer();

    void 同意填补京官() => Answer(memorial =>
    {
        // RaiseVacancies stored the post's number here; an undefined one is turned away before
        // Holder is asked for it.
        var post = (CapitalPost)memorial.地方序号;
        return Enum.IsDefined(post) && !Refuse.When(State.CapitalPosts.Holder(post) == Posts.Vacant, $"尚未任命{post.Title()}！");
    });

    void 拒绝填补京官() => LeaveVacant(unrest: 2);

    void 同意填补布政使() => AcknowledgeFilled(ProvincialPost.Governor);
    void 拒绝填补布政使() => LeaveVacant(unrest: 1);

    void 同意填补按察使() => AcknowledgeFilled(ProvincialPost.Judge);
    void 拒绝填补按察使() => LeaveVacant(unrest: 1);

    void 同意填补都指挥使() => AcknowledgeFilled(ProvincialPost.Commander);
    void 拒绝填补都指挥使() => LeaveVacant(unrest: 1);

    void 同意赈灾() => Answer(_ => Treasury.TryPaySilver(ReliefCost), then: memorial =>
    {
        foreach (var city in StrickenCities(memorial))
            (city.商业, city.农业) = (city.商业.Plus(1), city.农业.Plus(1));
    });

    void 拒绝赈灾() => Answer(then: memorial =>
    {
        foreach (var city in StrickenCities(memorial))
        {
            (city.商业, city.农业) = (city.商业.Minus(1), city.农业.Minus(1));
            // The loss is drawn for each city separately and stops at zero: a city of 50 that
            // draws 120 is left with 0.
            city.人口 = Math.Max(0, city.人口.Minus(Dice.Between(0, MostDisasterVictims)));
        }
    });

    void 同意抚恤() => Answer(memorial => Treasury.TryPaySilver(memorial.地方序号));

    void 拒绝抚恤() => Answer(then: _ =>
    {
        State.扣除国家军心(CompensationOutrage);
        State.扣除国家民心(CompensationOutrage);
        State.扣除国家安定(CompensationOutrage);
        UI.新增日志("坊间传闻，皇帝驳回了兵部的抚恤请求，战死的军属们没有得到抚恤白银，百姓纷纷议论...");
    });

    /// <summary>Approving appoints nobody: the emperor fills the post first.</summary>
    void AcknowledgeFilled(ProvincialPost post) => Answer(memorial => !Refuse.When(
        CityData.Instance.获取地方官员序号(memorial.地方序号, (int)post) == Posts.Vacant, $"此地域尚未任命{post.Title()}！"));

    /// <summary>
    /// The memorial is settled while the post stays empty, so RaiseVacancies will raise it again if
    /// it is still vacant then.
    /// </summary>
    void LeaveVacant(int unrest) => Answer(then: _ => State.扣除国家安定(unrest));

    static IEnumerable<城市属性> StrickenCities(奏章属性 memorial) => CityData.Instance.城市列表.Where(city => city.归属省 == memorial.地方序号);

    /// <summary>Answers the open memorial, unless it is gone.</summary>
    /// <param name="provided">Takes the price or tests the condition. If it fails it has said why, and the memorial stays.</param>
    void Answer(Predicate<奏章属性>? provided = null, Action<奏章属性>? then = null)
    {
        if (State.FindMemorial(GuojiaManager.Instance.预操作奏章号) is not { } memorial)
        {
            GuojiaManager.Instance.PutMemorialAway();
        }
        else if (provided?.Invoke(memorial) != false)
        {
            // A missing condition gets here too, because null differs from false.
            then?.Invoke(memorial);
            默认退出逻辑();
        }
    }

    void 默认退出逻辑()
    {
        // Deletion and count come before PutMemorialAway, which redraws the list and the total
        // from State.
        删除奏章(GuojiaManager.Instance.预操作奏章号);
        State.已批阅奏章数量 = State.已批阅奏章数量.Plus(1);
        GuojiaManager.Instance.PutMemorialAway();
        UI.弹出提示("批阅完成！");
    }
}
