/*
 * Queues memorials under ids drawn from a running counter and reads them back by that id. The
 * getters fall back to an empty text or 0 when no memorial has the id. Answering one carries
 * nothing out here: Relay only places the handler in GuojiaManager's 中转方法, to be run from there.
 */
namespace Velmaran.Game;

// The memorials on the emperor's desk.
partial class GuojiaData
{
    public 奏章属性? FindMemorial(int id) => 奏章列表.FindById(id);

    /// <summary>Hands out the next memorial id.</summary>
    public int 返回奏章序号() => 奏章序号基数++;

    public void 新增奏章(
        string 标题, string 介绍, string 大臣名称, int 大臣序号, int 地方序号, int 剩余天数,
        MemorialAction 同意方法, MemorialAction 拒绝方法) =>
        奏章列表.Add(new 奏章属性
        {
            序号 = 返回奏章序号(),
            标题 = 标题,
            内容 = 介绍,
            大臣名称 = 大臣名称,
            大臣序号 = 大臣序号,
            地方序号 = 地方序号,
            剩余天数 = 剩余天数,
            同意方法 = 同意方法,
            拒绝方法 = 拒绝方法,
        });

    public string 获取奏章主题(int 序号) => FindMemorial(序号)?.标题 ?? "";
    public string 获取奏章内容(int 序号) => FindMemorial(序号)?.内容 ?? "";
    public string 获取奏章大臣名称(int 序号) => FindMemorial(序号)?.大臣名称 ?? "";
    public int 获取奏章序号(int 序号) => FindMemorial(序号)?.序号 ?? 0;
    public int 获取奏章大臣序号(int 序号) => FindMemorial(序号)?.大臣序号 ?? 0;
    public int 获取奏章有效期(int 序号) => FindMemorial(序号)?.剩余天数 ?? 0;

    public int 获取奏章批阅数量() => 已批阅奏章数量;

    public void 获取奏章同意方法(int 序号) => Relay(FindMemorial(序号)?.同意方法);
    public void 获取奏章拒绝方法(int 序号) => Relay(FindMemorial(序号)?.拒绝方法);

    /// <summary>Leaves an answer's handler where the memorial screen picks it up.</summary>
    static void Relay(MemorialAction? answer)
    {
        // An unknown id arrives as a null answer, and 中转方法 then keeps the handler it already had.
        if (answer is { } action)
            GuojiaManager.Instance.中转方法 = ZouzhangManager.Instance.HandlerOf(action);
    }
}
