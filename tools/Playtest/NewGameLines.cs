using System.Text;

namespace Velmaran.Playtest;

/// <summary>
/// Writes the lines of text a new game's first screens draw: the start, the new life, the main screen and each panel
/// its buttons open. The game comes with them, and a first launch draws their glyphs ahead, as a later one draws those
/// the last launch kept.
/// </summary>
static class NewGameLines
{
    static readonly string[] Panels =
        ["角色", "行动", "学业", "成就", "记录", "官爵", "国家", "城池", "家族", "钱庄", "产业", "集市", "互市", "货仓", "商铺", "存档", "设置"];

    public static void Write(string path)
    {
        using var game = new Driver();
        game.NewLife();
        foreach (var panel in Panels)
        {
            game.Press(panel);
            game.CloseAll();
            if (game.Top.Level != Level.Screen)
                throw game.Stuck($"{panel} does not close.");
        }

        using var lines = new StreamWriter(path, append: false, new UTF8Encoding(false));
        Typeface.WriteDrawn(lines);
    }
}
