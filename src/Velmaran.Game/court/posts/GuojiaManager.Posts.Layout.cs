/*
 * Builds the panels for provincial and capital posts, together with the one appointment panel that
 * both share. Each provincial button carries its post's number, while the province comes from the
 * row picked before. Hiding the provincial detail panel rebuilds the list behind it, and hiding
 * the appointment panel empties the candidates.
 */
namespace Velmaran.Game;

partial class GuojiaManager
{
    /// <summary>
    /// One column for the province and one for each post in the order of Posts.Provincial, the
    /// order in which the rows are filled too.
    /// </summary>
    static readonly RowTemplate 吏部_地方官员总览信息条预制体 = new(
        [Cell.Text("地方", 1.3f), .. Posts.Provincial.Select(post => Cell.Text(post.Title()))]);

    readonly Panel 吏部_地方官员总览界面 = new("地方官员", PanelSize.Full);
    readonly Table 吏部_地方官员总览列表父物体 = new(吏部_地方官员总览信息条预制体);

    readonly Panel 吏部_地方官员总览详情界面 = new("地方任免", PanelSize.Medium);
    readonly Label 吏部_地方官员总览详情省份显示 = new(TextStyle.Title);
    readonly Label 吏部_地方官员总览详情官员显示 = new(CourtLooks.BesideButtons);

    readonly Panel 吏部_京师官员总览界面 = new("京师官员", PanelSize.Small);
    readonly Table 吏部_京师官员总览列表父物体 = new(new(Cell.Text("官职"), Cell.Text("现任")));
    readonly Panel 吏部_京师官员罢免界面 = new("罢免京官", PanelSize.Small);

    readonly Panel 吏部_地方官员总览任命界面 = new("任命", PanelSize.Full);
    readonly Label candidateAdvice = new(TextStyle.Note);
    readonly Table 吏部_地方官员总览任命列表父物体 = new(吏部_官员总览信息条预制体, "朝中没有闲置的官员");

    void BuildPostPanels()
    {
        吏部_地方官员总览界面.OnHidden = 销毁吏部地方官员总览列表;
        吏部_地方官员总览界面.Content = [吏部_地方官员总览列表父物体];

        吏部_地方官员总览详情界面.OnHidden = 刷新吏部地方官员总览列表;
        // SelectMany lays the buttons out in pairs, so two columns put appointing and dismissing
        // for one post side by side.
        吏部_地方官员总览详情界面.Content =
        [
            吏部_地方官员总览详情省份显示,
            new Rule(),
            new Row(吏部_地方官员总览详情官员显示.Grow(), new Grid(2, [.. Posts.Provincial.SelectMany(AppointAndDismiss)])),
            new Label("布政使凭政治安民心，按察使凭清廉肃吏治，都指挥使凭军事振军心。", TextStyle.Note),
        ];

        吏部_京师官员总览界面.Content =
        [
            吏部_京师官员总览列表父物体,
            new Row(new Label("点选官职即可任命或更换。", TextStyle.Note).Grow(), new Button("罢免", 控制吏部京师官员罢免界面显示)),
        ];

        // The grand secretary has a line to himself, so that the remaining six posts fill two rows
        // of three.
        吏部_京师官员罢免界面.Content =
        [
            new Label("点选即免去该职，其人仍留朝中，官品不变。", TextStyle.Note),
            Dismiss(CapitalPost.GrandSecretary),
            new Grid(3, [.. Posts.Capital.Except([CapitalPost.GrandSecretary]).Select(Dismiss)]),
        ];

        吏部_地方官员总览任命界面.OnHidden = 销毁吏部地方官员总览任命列表;
        吏部_地方官员总览任命界面.Content = [candidateAdvice, 吏部_地方官员总览任命列表父物体.Grow()];

        Scene.Instance.Forgetting += () =>
            预操作地方官员总览号 = 预操作地方官员总览类别号 = 预操作地方官员总览任命号 = 预操作京师官员总览号 = 预操作京师官员总览任命号 = 0;

        Button[] AppointAndDismiss(ProvincialPost post) =>
        [
            new($"任命{post.Title()}", () => 吏部_地方任命官员((int)post)),
            new($"罢免{post.Title()}", () => 吏部_地方任命罢免((int)post)),
        ];

        Button Dismiss(CapitalPost post) => new(post.Title(), () => 吏部操作_罢免京师官员((int)post));
    }
}
