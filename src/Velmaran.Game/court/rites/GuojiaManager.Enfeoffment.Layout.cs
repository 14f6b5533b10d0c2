/*
 * Builds the list of the emperor's sons and the small dialog in which one of them receives a
 * title. BuildRitesMinistry calls BuildEnfeoffmentPanels once the fields have created the widgets.
 * A click on a row leads to the dialog, and its button starts 礼部册封_册封.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly RowTemplate 礼部_子女册封信息条预制体 = new(
        Cell.Text("姓名", 1.6f), Cell.Number("年龄", 0.7f), Cell.Centered("身份"), Cell.Centered("封号", 1.4f), Cell.Centered("爵位"));

    readonly Panel 礼部_子女册封界面 = new("子女册封", PanelSize.Full);
    readonly Table 礼部_子女册封列表父物体 = new(礼部_子女册封信息条预制体, "皇上膝下尚无皇子");

    readonly Panel 礼部_子女册封详情界面 = new("册封皇子", PanelSize.Small);
    readonly Label enfeoffedSonName = new(TextStyle.Title) { MaxLines = 1 };
    /// <summary>
    /// The order counts: IsCrowning compares the chosen index with CrownPrinceChoice, so 皇太子 must
    /// stay at index 0.
    /// </summary>
    readonly Dropdown 礼部_子女册封详情选择框 = new("皇太子", "亲王");
    readonly TextInput 礼部_子女册封详情输入框 = new();

    void BuildEnfeoffmentPanels()
    {
        // Rows go when the panel hides; opening it fills them anew from State.
        礼部_子女册封界面.OnHidden = 销毁礼部子女册封列表;
        礼部_子女册封界面.Content = [礼部_子女册封列表父物体];

        礼部_子女册封详情界面.Content =
        [
            enfeoffedSonName,
            new Form(new Field("爵位", 礼部_子女册封详情选择框), new Field("亲王封号", 礼部_子女册封详情输入框)),
            new Label(
                $"皇太子仅立一人，月俸{CrownPrinceStipend}文。\r\n亲王须年满{YoungestPrince}岁并赐封号，月俸{PrinceStipend}文。",
                TextStyle.Note),
            new ButtonBar(Button.Primary("册封", 礼部册封_册封)),
        ];

        Scene.Instance.Forgetting += () => 预操作子女册封号 = 0;
    }
}
