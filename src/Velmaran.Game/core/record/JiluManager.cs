/*
 * Adds dated lines to the list in JiluData and shows them in one scrolling panel. Each opening
 * rebuilds the text from the list and starts at the oldest line.
 */
namespace Velmaran.Game;

/// <summary>Writes the chronicle of the player's life, and shows it.</summary>
public sealed class JiluManager : SceneObject<JiluManager>
{
    readonly Panel 记录界面 = new("人生记录", PanelSize.Tall);
    readonly ScrollText 记录界面内容显示 = new();

    Scrollbar 记录界面滑动条 => 记录界面内容显示.Scrollbar;

    /// <summary>
    /// The date is read at the moment of the call, not passed in.
    /// </summary>
    public void 新增记录(string txt) => JiluData.Instance.记录列表.Add(new()
    {
        记录纪年日期 = TimeManager.Instance.EraYear,
        记录公元日期 = TimeManager.Instance.CommonEraDate,
        记录内容 = txt,
    });

    public void 控制记录界面显示()
    {
        更新记录界面UI();
        记录界面滑动条.ToTop();
        记录界面.Show();
    }

    protected internal override void BuildPanels() => 记录界面.Content = [记录界面内容显示];

    void 更新记录界面UI() => 记录界面内容显示.SetEntries(JiluData.Instance.记录列表.Select(line =>
        $"<color=#5B0303>{line.记录纪年日期}   {line.记录公元日期}</color>\r\n{line.记录内容}"));
}
