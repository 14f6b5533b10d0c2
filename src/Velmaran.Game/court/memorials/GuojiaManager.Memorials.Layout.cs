/*
 * Builds the list of memorials and the panel on which one is read and answered. The list is
 * emptied on hiding, as with the other cabinet lists. The details set a cover beside a sheet that
 * holds the text, the sender and the seal.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    static readonly RowTemplate 内阁_奏章信息条预制体 = new(Cell.Text("事由", 2), Cell.Text("上奏", 1.4f), Cell.Number("限期"));

    readonly Panel 内阁_奏章界面 = new("奏章", PanelSize.Full);
    readonly Table 内阁_奏章列表父物体 = new(内阁_奏章信息条预制体, "案头已无奏章");
    readonly Label 内阁_已批阅奏章数量显示 = new(TextStyle.Body, Align.Center);

    readonly Panel 内阁_奏章详情界面 = new("批阅奏章", PanelSize.Medium);
    readonly MemorialCover memorialCover = new();
    readonly Seal memorialSeal = new(side: 42);
    readonly ScrollText 内阁_奏章详情内容显示 = new(style: CourtLooks.Memorial);
    readonly Label 内阁_奏章详情上奏大臣显示 = new(TextStyle.Body, Align.End);
    readonly Button 内阁_奏章详情同意按钮 = new("同意", look: ButtonLook.Primary);
    readonly Button 内阁_奏章详情拒绝按钮 = new("驳回");

    /// <summary>
    /// The text widget owns its scrollbar, so this passes it on and nothing separate has to be laid
    /// out.
    /// </summary>
    Scrollbar 内阁_奏章详情滑动条 => 内阁_奏章详情内容显示.Scrollbar;

    void BuildMemorialPanels()
    {
        内阁_奏章界面.OnHidden = 销毁内阁奏章列表;
        内阁_奏章界面.Content =
        [
            new Row(
                new Column(
                    new Card(内阁_已批阅奏章数量显示),
                    new Label("逾期未批的奏章，每份每日使民心-1。", TextStyle.Note)).Wide(170),
                内阁_奏章列表父物体.Grow()) { Gap = 24 }.Grow(),
        ];

        // A gap of 0 joins cover and sheet into one document, and the fixed height of 340 keeps
        // the panel steady whatever the length of the text.
        内阁_奏章详情界面.Content =
        [
            new Row(
                memorialCover,
                new MemorialSheet(
                    内阁_奏章详情内容显示.Grow(),
                    new Row(内阁_奏章详情上奏大臣显示.Grow(), memorialSeal)).Grow()) { Gap = 0 }.Tall(340),
            new ButtonBar(内阁_奏章详情同意按钮, 内阁_奏章详情拒绝按钮),
        ];

        // Both are cleared together, so that neither is left over from a memorial opened before
        // the scene forgot its state.
        Scene.Instance.Forgetting += () => (预操作奏章号, 中转方法) = (0, null);
    }
}
