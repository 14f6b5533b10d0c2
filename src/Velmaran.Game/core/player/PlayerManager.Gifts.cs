/*
 * Exchanges a typed code for copper. 游戏礼包_确定激活 refuses empty, unknown and used codes in turn, then
 * marks the code and pays.
 */
namespace Velmaran.Game;

// The two gift codes, each good once in a life.
partial class PlayerManager
{
    const string FirstCode = "pondraxi";
    const string SecondCode = "tulven";
    /// <summary>
    /// The success message spells out the same figure, so both change together.
    /// </summary>
    const int GiftCopper = 688;

    readonly Panel 礼包码激活界面 = new("礼包码", PanelSize.Small);
    readonly TextInput 礼包码激活输入框 = new();

    public void 控制礼包码界面显示() => 礼包码激活界面.Show();

    public void 游戏礼包_确定激活()
    {
        var code = 礼包码激活输入框.Text;
        if (Refuse.When(code == "", "请输入礼包码！") || Refuse.When(code is not (FirstCode or SecondCode), "礼包码错误！"))
            return;

        // A reference to the record's own field, so setting it below marks the code as used on the
        // player.
        ref var used = ref code == FirstCode ? ref Player.激活码1使用状态 : ref Player.激活码2使用状态;
        if (Refuse.When(used, "礼包码已经激活过了！"))
            return;

        used = true;
        PlayerData.Instance.增加玩家铜钱(GiftCopper);
        UI.弹出提示("激活成功，铜钱+688！");
    }

    protected internal override void BuildPanels() => 礼包码激活界面.Content =
    [
        new Label("持有礼包码可在此兑换铜钱，每个礼包码限用一次。", TextStyle.Note),
        new Field("礼包码", 礼包码激活输入框),
        Button.Primary("确定激活", 游戏礼包_确定激活),
    ];
}
