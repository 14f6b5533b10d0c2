namespace Velmaran.Game;

// What flows into and out of the treasury.
partial class GuojiaManager
{
    /// <summary>A month's spending: one tael for every soldier.</summary>
    public long 获取国库支出白银() => GuojiaData.Instance.返回国家兵力();
}
