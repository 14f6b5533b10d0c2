/*
 * Finds and adds the state's buildings, policies and resolutions by id. New entries start without
 * progress or research, and resolutions start locked. For an unknown building the getters give 0
 * and the setter does nothing.
 */
namespace Velmaran.Game;

// The state's buildings, policies and resolutions.
partial class GuojiaData
{
    public 建筑属性? FindBuilding(int id) => 建筑列表.FindById(id);
    public 国策属性? FindPolicy(int id) => 国策列表.FindById(id);
    public 决议属性? FindResolution(int id) => 决议列表.FindById(id);

    public void 新增建筑(int 序号, string 名称, string 介绍, int 费用) =>
        建筑列表.Add(new 建筑属性 { 序号 = 序号, 名称 = 名称, 介绍 = 介绍, 进度费用 = 费用 });

    public void 新增国策(int 序号, string 标题, string 介绍, int 上限天数) =>
        国策列表.Add(new 国策属性 { 序号 = 序号, 标题 = 标题, 介绍 = 介绍, 上限研究天数 = 上限天数 });

    public void 新增决议(int 序号, string 标题, string 介绍, Action? 方法) =>
        决议列表.Add(new 决议属性 { 序号 = 序号, 决议项 = 标题, 决议效果 = 介绍, 决议方法 = 方法 });

    public int 获取建筑修筑费用(int 序号) => FindBuilding(序号)?.进度费用 ?? 0;
    public int 获取建筑进度(int 序号) => FindBuilding(序号)?.进度 ?? 0;
    public void 设置建筑进度(int 序号, int 进度) => FindBuilding(序号)?.进度 = 进度;
}
