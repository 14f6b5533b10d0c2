namespace Velmaran.Game;

/// <summary>The shell: the four screens, and the ways in which a rule speaks to the player.</summary>
public sealed partial class UIManager : SceneObject<UIManager>
{
    public const string 主界面日志默认内容 =
        "欢迎各位小伙伴体验《Velmaran》测试版，本游戏因正处于测试阶段，如果小伙伴们在游戏中遇到了游戏Bug或其他问题以及游戏建议等可以加入我们的玩家交流群一起探讨，祝各位小伙伴游戏愉快！";

    /// <summary>The id of the record whose row was clicked last.</summary>
    public int 统一序号;

    /// <summary>Kept apart from the small window, so that one who resigns is not left with the count of his tasks.</summary>
    string tip = "";

    Stage 系统画布 => Scene.Instance.Stage;

    /// <summary>A short message that goes by itself.</summary>
    public void 弹出提示(string txt) => 系统画布.Popups.Show(txt);

    /// <summary>A report that stays until it is closed.</summary>
    public void 系统提示(string txt) => new TextBox(txt).Show();

    public void 新增日志(string txt)
    {
        游戏界面_日志内容.Append(txt);
        游戏界面_日志滑动条.ToEnd();
    }

    public void 重置日志内容()
    {
        游戏界面_日志内容.Text = 主界面日志默认内容;
        游戏界面_日志滑动条.ToEnd();
    }

    protected internal override void BuildPanels()
    {
        BuildStartScreens();
        BuildMainScreen();
        BuildTutorial();
        BuildHelpPanel();
        BuildCommunityPanels();
        系统画布.OnFrame = Redraw;
        Scene.Instance.Forgetting += Forget;
    }

    void Redraw()
    {
        if (!游戏主界面.IsShown)
            return;

        TimeManager.Instance.更新UI();
        PlayerManager.Instance.更新UI();
        游戏界面_主界面小窗显示.Text = PlayerData.Instance.获取玩家身份() switch
        {
            Status.Emperor => $"待批阅奏章:{State.奏章列表.Count}份",
            Status.Official => $"待处理任务:{GuanjueData.Instance.待做任务}件",
            _ => tip,
        };
    }

    void Forget()
    {
        统一序号 = 0;
        tip = "您可在系统界面控制每回合时间。";
        重置日志内容();
    }
}
