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
}
