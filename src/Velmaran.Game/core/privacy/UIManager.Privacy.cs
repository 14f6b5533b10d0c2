namespace Velmaran.Game;

// The consent box of the start screen.
partial class UIManager
{
    readonly Toggle 隐私政策选择框 = new("我已阅读并同意", TextStyle.Caption.In(Theme.Ink));

    /// <summary>Ticks or clears the box as a click would.</summary>
    public void SetConsent(bool isGiven)
    {
        隐私政策选择框.IsOn = isGiven;
        控制隐私政策状态();
    }

    void 控制隐私政策状态()
    {
        if (隐私政策选择框.IsOn)
            CunDangManager.Instance.保存隐私政策状态();
        else
            CunDangManager.Instance.删除隐私政策状态();
    }

    // Whoever reads the policy decides anew.
    void 打开隐私政策()
    {
        CunDangManager.Instance.隐私政策界面.Show();
        CunDangManager.Instance.隐私政策界面滑动条.ToTop();
        SetConsent(false);
    }

    Row ConsentLine() =>
        new(隐私政策选择框.OnChange(控制隐私政策状态), new Button("隐私政策", 打开隐私政策, ButtonLook.Link)) { Gap = 0, Align = Align.Center };
}
