namespace Velmaran.Game;

/// <summary>Holds the salary table and the duties of the player's office.</summary>
public sealed partial class GuanjueData : SceneObject<GuanjueData>
{
    public List<俸禄属性> 俸禄列表 = [];
    public int 待做任务;

    /// <summary>The player has the right to have his duties handled for him.</summary>
    public bool 代处理权限;

    public bool 代处理状态;

    public 俸禄属性 Salaries => 俸禄列表[0];

    public void 初始化数据()
    {
        待做任务 = 0;
        代处理权限 = false;
        代处理状态 = false;
        俸禄列表.Clear();
        俸禄列表.Add(new 俸禄属性());
    }
}
