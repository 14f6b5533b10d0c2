/*
 * Builds the temple's list of late emperors and the tablet that shows one of them.
 * BuildTemplePanels puts the widgets into their panels, while the temple's handlers fill the rows
 * and labels when a panel is opened. The two panels are linked by 预操作太庙号, the position of the
 * clicked row.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly RowTemplate 礼部_太庙信息条预制体 = new(
        Cell.Text("世系"), Cell.Text("姓名", 1.6f), Cell.Number("终年", 0.7f), Cell.Centered("年号", 1.2f), Cell.Centered("庙号", 1.2f));

    readonly Panel 礼部_太庙界面 = new("太庙", PanelSize.Medium);
    readonly Table 礼部_太庙列表父物体 = new(礼部_太庙信息条预制体, "太庙尚未供奉先帝");

    readonly Panel 礼部_太庙详情界面 = new("先帝神位", PanelSize.Small);
    readonly Label 礼部_太庙详情世系显示 = new(CourtLooks.Gilded, Align.Center);
    readonly Label 礼部_太庙详情姓名显示 = new(TextStyle.Title.Light, Align.Center) { MaxLines = 2 };
    readonly Label 礼部_太庙详情谥号显示 = new(CourtLooks.Gilded, Align.Center);
    readonly Label 礼部_太庙详情年龄显示 = new(TextStyle.Body, Align.Center);
    readonly Label 礼部_太庙详情年号显示 = new(TextStyle.Body, Align.Center);
    readonly Label 礼部_太庙详情庙号显示 = new(TextStyle.Body, Align.Center);

    void BuildTemplePanels()
    {
        // The rows are only a copy of State.太庙列表, so clearing them on hiding loses no emperor.
        礼部_太庙界面.OnHidden = 销毁礼部太庙列表;
        礼部_太庙界面.Content = [礼部_太庙列表父物体];

        礼部_太庙详情界面.Content =
        [
            new LacquerBoard(礼部_太庙详情世系显示, 礼部_太庙详情姓名显示, 礼部_太庙详情谥号显示),
            new Grid(3, 礼部_太庙详情年龄显示, 礼部_太庙详情年号显示, 礼部_太庙详情庙号显示),
        ];

        // Zero is also the first emperor's position, so it can't be read as "none chosen"; the
        // detail handler sets the position from the click before using it.
        Scene.Instance.Forgetting += () => 预操作太庙号 = 0;
    }
}
