/*
 * Lays out the warehouse panel: stock on the left, fill and guard on the right, and a note above
 * the buttons. BuildPanels calls BuildWarehousePanels, and 更新货仓界面UI writes the texts and the bar.
 */
namespace Velmaran.Game;

partial class NewChanyeManager
{
    readonly Panel 货仓界面 = new("货仓", PanelSize.Small);
    readonly Label 货仓_货物数量显示 = new(TextStyle.Body with { Leading = 1.8f });
    readonly Label 货仓_容量显示 = new(TextStyle.Body, Align.Center);
    readonly Label 货仓_守卫显示 = new(TextStyle.Body, Align.Center);
    readonly Bar fillBar = new();
    readonly Label guardNote = new(TextStyle.Note);

    void BuildWarehousePanels() => 货仓界面.Content =
    [
        new Row(
            new Card(货仓_货物数量显示) { Padding = new(28, 10), Accented = true }.Grow(),
            new Column(new Plaque(货仓_容量显示, fillBar).Grow(5), Figure(货仓_守卫显示).Grow(4)).Grow()),
        guardNote,
        new ButtonBar(Button.Primary("护卫", 招募雇佣护卫), new Button("帮助", 打开货仓帮助内容)),
    ];
}
