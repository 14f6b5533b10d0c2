/*
 * Keeps one count for each good and adds them up. Stock returns a reference to the field, so
 * callers can change a count in place, as in Stock(good) += 1.
 */
namespace Velmaran.Game;

/// <summary>The warehouse's stock of each good.</summary>
public sealed class 新产业仓库属性
{
    public int 茶叶;
    public int 美酒;
    public int 丝绸;
    public int 瓷器;
    public int 铁器;
    public int 草药;

    public int Total => 茶叶 + 美酒 + 丝绸 + 瓷器 + 铁器 + 草药;

    /// <summary>The count of a <see cref="Good"/>.</summary>
    public ref int Stock(int good)
    {
        switch (good)
        {
            case Good.Tea: return ref 茶叶;
            case Good.Wine: return ref 美酒;
            case Good.Silk: return ref 丝绸;
            case Good.Porcelain: return ref 瓷器;
            case Good.Ironware: return ref 铁器;
            case Good.Herbs: return ref 草药;
            // 获取货仓数量 and 增加货仓数量 test Good.Exists before they call; a number such as 0 or 7 passed
            // directly ends here.
            default: throw new ArgumentOutOfRangeException(nameof(good));
        }
    }
}
