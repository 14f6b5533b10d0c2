/*
 * Lists the great works, sells progress on them and pays a yearly bonus for the finished ones. A
 * press stores the building's number and quotes the price; on consent 工部建筑_修筑逻辑 reads progress and
 * cost afresh, takes the silver, adds one step and redraws the list.
 */
namespace Velmaran.Game;

// The five great works, bought a step at a time.
partial class GuojiaManager
{
    const int MausoleumPrestige = 5;
    const int GreatWorkRatingGain = 10;

    int 预操作建筑号;

    /// <summary>Finished works pay out under any ruler. The Great Wall has no yearly bonus: it keeps raiders out.</summary>
    public void 建筑效果逻辑()
    {
        if (!Today.IsNewYear)
            return;

        if (IsFinished(BuildingId.Mausoleum))
            PlayerData.Instance.增加玩家威望值(MausoleumPrestige);
        if (IsFinished(BuildingId.GrandCanal))
            State.增加国家民心(GreatWorkRatingGain);
        if (IsFinished(BuildingId.PostStations))
            State.增加国家清廉(GreatWorkRatingGain);
        if (IsFinished(BuildingId.DrillGround))
            State.增加国家军心(GreatWorkRatingGain);

        // There is no partial bonus: a work one step short of FullProgress pays nothing.
        static bool IsFinished(int id) => State.获取建筑进度(id) == 建筑属性.FullProgress;
    }

    void 控制工部建筑总览界面显示()
    {
        刷新工部建筑总览列表();
        工部_建筑总览界面.Show();
    }

    void 刷新工部建筑总览列表()
    {
        // Rows are appended below, so without this clearing a redraw after a purchase would list
        // the works twice.
        销毁工部建筑总览列表();
        foreach (var building in State.建筑列表)
        {
            var row = 工部_建筑列表父物体.Add(
                NoItem.Select(building.序号, 工部建筑_修筑),
                building.名称, $"满级效果\r\n{building.介绍}", $"修建进度:{building.进度}/100", $"{building.进度费用}两");
            row.IsMarked = building.进度 >= 建筑属性.FullProgress;
        }
    }

    void 销毁工部建筑总览列表() => 工部_建筑列表父物体.Clear();

    void 工部建筑_修筑()
    {
        // Kept in a field because the confirmed action takes no argument and must still know which
        // building was pressed.
        预操作建筑号 = UI.统一序号;
        TiShiManager.Instance.打开提示($"您确定要修建此建筑吗？此次修建将从国库花费白银{State.获取建筑修筑费用(预操作建筑号)}两！", 工部建筑_修筑逻辑);
    }

    void 工部建筑_修筑逻辑()
    {
        var (progress, cost) = (State.获取建筑进度(预操作建筑号), State.获取建筑修筑费用(预操作建筑号));
        // The order matters: a finished work is refused before any silver is asked for, and the
        // progress below is written only after the payment succeeds.
        if (Refuse.When(progress >= 建筑属性.FullProgress, "此建筑已修建完成！") || !Treasury.TryPaySilver(cost))
            return;

        State.设置建筑进度(预操作建筑号, progress + 1);
        UI.弹出提示("修建成功，进度+1！");
        刷新工部建筑总览列表();
    }
}
