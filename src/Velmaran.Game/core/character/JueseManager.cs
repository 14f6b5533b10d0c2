/*
 * Copies the player's fields into the sheet's labels and then shows the panel. By this path the
 * text is a snapshot: a value that changes while the sheet is open appears at the next opening.
 */
namespace Velmaran.Game;

/// <summary>The character sheet.</summary>
public sealed partial class JueseManager : SceneObject<JueseManager>
{
    public void 控制角色界面显示()
    {
        更新角色界面UI();
        角色界面.Show();
    }

    void 更新角色界面UI()
    {
        surnameSeal.Text = Player.姓氏;
        角色名称显示.Text = Player.姓名;
        角色信息显示.Text =
            $"年龄:{Player.年龄}岁  身份:{PlayerData.Instance.返回玩家身份显示()}\r\n" +
            $"健康值:{Player.健康值}  心情值:{Player.心情值}\r\n" +
            $"文学造诣:{Player.文学造诣}阶  武学造诣:{Player.武学造诣}阶\r\n" +
            $"名望值:{Player.名望值}  功勋值:{Player.功勋值}\r\n" +
            $"政绩值:{Player.政绩值}  军功值:{Player.军功值}\r\n" +
            $"德行值:{Player.德行值}  威望值:{Player.威望值}";
    }
}
