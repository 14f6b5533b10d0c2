/*
 * Sets the character panel as one row: a column with the seal and name, held mid-height by a
 * spacer above and below, and a details card that takes the remaining width.
 */
namespace Velmaran.Game;

partial class JueseManager
{
    readonly Panel 角色界面 = new("角色", PanelSize.Medium);
    readonly Seal surnameSeal = new(side: 108);
    readonly Label 角色名称显示 = new(TextStyle.Title, Align.Center) { MaxLines = 2 };
    readonly Label 角色信息显示 = new(TextStyle.Body with { Leading = 2, TabStop = 200 });

    protected internal override void BuildPanels() => 角色界面.Content =
    [
        new Row(
            new Column(new Spacer(), surnameSeal, 角色名称显示, new Spacer()).Wide(210),
            new Card(角色信息显示) { Padding = new(28, 12) }.Grow()),
    ];
}
