/*
 * Lays out a member's panel and the small one for renaming. The choices for parents, spouses and
 * children share one panel, and 打开家族成员详情界面 shows those that suit the member. Closing the panel
 * goes through 关闭家族操作界面, which also refreshes the member list.
 */
namespace Velmaran.Game;

partial class JiazuManager
{
    readonly Panel 家族成员操作界面 = new("亲人", PanelSize.Small);
    readonly Seal kinSeal = new(side: 64);
    readonly Label 家族操作_标题显示 = new(TextStyle.Title) { MaxLines = 1 };
    readonly Label 家族操作_年龄显示 = new();
    readonly Label 家族操作_健康显示 = new();
    readonly Label 家族操作_操作点显示 = new(TextStyle.Body.In(Theme.Blue), Align.End);

    /// <summary>
    /// A field initializer cannot refer to the object being built, so the action goes through the
    /// static Instance, which is read only at the click.
    /// </summary>
    readonly Choice 家族操作_父母操作栏 = new(Button.Primary("请安", () => Instance.家族操作_请安()), "操作点1，您的德行值+1");
    readonly Choice 家族操作_妻妾操作栏 = new(Button.Primary("传承", () => Instance.家族操作_传承()), "操作点1、健康值1，或可有孕");
    readonly Choice 家族操作_子女操作栏 = new(Button.Primary("培养", () => Instance.家族操作_培养()), "操作点1，家族基础声望+1");
    readonly Choice 家族成员更名按钮 = new(new("更名", () => Instance.控制家族更名界面显示()), $"铜钱{RenamingCost}文");
    /// <summary>
    /// Blank until OfferRemoval gives it a face and an action to suit the member's kinship.
    /// </summary>
    readonly Button 家族成员移除物体 = new("");
    readonly Label removalNote = new(TextStyle.Note);

    readonly Panel 家族更名界面 = new("更名", PanelSize.Small);
    readonly TextInput 家族更名输入框 = new();

    void BuildMemberPanels()
    {
        家族成员操作界面.OnClose = 关闭家族操作界面;
        家族成员操作界面.Content =
        [
            Portrait(kinSeal, 家族操作_标题显示, 家族操作_年龄显示, 家族操作_健康显示, 家族操作_操作点显示.Grow()),
            new Rule(),
            家族操作_父母操作栏,
            家族操作_妻妾操作栏,
            家族操作_子女操作栏,
            new Choice(new("闲谈", 家族操作_闲谈), "操作点1，您的心情或升或降"),
            new Choice(new("医治", 家族操作_医治), $"铜钱{HealingCost}文，其健康值+{HealingGain}"),
            家族成员更名按钮,
            new Choice(家族成员移除物体, removalNote),
        ];

        家族更名界面.Content =
        [
            new Label($"姓氏不变，只改名称，花费铜钱{RenamingCost}文。", TextStyle.Note),
            new Field("名称", 家族更名输入框),
            Button.Primary("确定更名", 家族更名),
        ];
    }
}
