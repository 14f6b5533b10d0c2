namespace Velmaran.Game;

/// <summary>The game's settings.</summary>
public sealed partial class XitongManager : SceneObject<XitongManager>
{
    public int 设置回合进程;
    public bool 是否拥有时间调整权限;

    public void 初始化数据()
    {
        设置回合进程 = TurnLength.OneDay;
        是否拥有时间调整权限 = false;
    }
}
