namespace Velmaran.Game;

/// <summary>Holds the life record, oldest line first.</summary>
public sealed partial class JiluData : SceneObject<JiluData>
{
    public List<记录属性> 记录列表 = [];

    public void 初始化数据() => 记录列表.Clear();
}
