/*
 * Builds the one panel that the six ministries and the cabinet share: portrait, remit and speech
 * on top, then seven action areas in the same content list. BuildMinistriesPanel only assembles
 * it; 重置六部界面 later fills in the minister and leaves a single area visible.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    // As wide as the country screen, it takes that one's place.
    readonly Panel 六部界面 = new("六部", PanelSize.Wide);
    readonly MinisterPortrait ministerPortrait = new();
    readonly Label ministryRemit = new(TextStyle.Title.In(Theme.TitleBar) with { Spacing = 2 }) { MaxLines = 1 };
    readonly ScrollText 六部_日志显示 = new();

    readonly ActionArea 六部_吏部界面 = new();
    readonly ActionArea 六部_户部界面 = new();
    readonly ActionArea 六部_礼部界面 = new();
    readonly ActionArea 六部_兵部界面 = new();
    readonly ActionArea 六部_刑部界面 = new();
    readonly ActionArea 六部_工部界面 = new();
    readonly ActionArea 内阁界面 = new();

    Label 六部_部门标题 => 六部界面.Title;

    Scrollbar 六部_日志滚动条 => 六部_日志显示.Scrollbar;

    /// <summary>In the order of the ministries' numbers.</summary>
    ActionArea[] ActionAreas => [六部_吏部界面, 六部_户部界面, 六部_礼部界面, 六部_兵部界面, 六部_刑部界面, 六部_工部界面, 内阁界面];

    void BuildMinistriesPanel()
    {
        var speech = new Card(六部_日志显示.Grow()) { Accented = true, Padding = new(22, 16), Background = Theme.Stripe };

        六部界面.OnHidden = 更新国家界面UI;
        六部界面.Content =
        [
            new Row(ministerPortrait, new Column(ministryRemit.Tall(56), speech.Grow()).Grow()) { Gap = 20 }.Tall(160),
            .. ActionAreas,
        ];
        // Goes back to 0, which belongs to no ministry: Ministry.Find(0) looks at index -1 and
        // gives null.
        Scene.Instance.Forgetting += () => 预操作六部号 = 0;
    }
}
