/*
 * Lays out the stock list and the purchase form of the armoury, whose inputs the buying methods
 * read directly.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly RowTemplate 兵部_军器总览信息条预制体 = new(Cell.Text("军器"), Cell.Number("库存", 2));

    readonly Panel 兵部_军器总览界面 = new("军器总览", PanelSize.Small);
    readonly Table 兵部_军器总览列表父物体 = new(兵部_军器总览信息条预制体);

    readonly Panel 兵部_军器购买界面 = new("军器购买", PanelSize.Small);
    /// <summary>
    /// OrderedMunition casts the chosen index to Munition, so Munitions.All must follow the enum's
    /// numeric order from 0; another choice redraws unit and terms.
    /// </summary>
    readonly Dropdown 兵部_军器购买类型选择框 = new([.. Munitions.All.Select(item => item.Name())]);
    readonly AmountInput 兵部_军器购买数量输入框 = new();
    readonly Label munitionUnit = new();
    readonly Label munitionTermsNote = new(TextStyle.Note);

    void BuildArmouryPanels()
    {
        兵部_军器总览界面.OnHidden = 销毁兵部军器总览列表;
        兵部_军器总览界面.Content = [兵部_军器总览列表父物体];

        兵部_军器购买界面.Content =
        [
            new Form(
                new Field("军器", 兵部_军器购买类型选择框.OnChange(ShowMunitionTerms)),
                new Field("数量", 兵部_军器购买数量输入框, munitionUnit)),
            munitionTermsNote,
            Button.Primary("购买", 兵部_军器购买),
        ];
    }
}
