using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The eras that follow one another while the player does not rule.</summary>
static class EraTable
{
    /// <summary>An era without a state name leaves the state's name as it is.</summary>
    public static readonly ImmutableArray<(int Year, int Month, int Day, string? State, string Name)> Rows =
    [
        (1450, 1, 1, null, "景泰"),
        (1457, 2, 11, null, "天顺"),
        (1465, 1, 1, null, "成化"),
        (1488, 1, 1, null, "弘治"),
        (1506, 1, 1, null, "正德"),
        (1522, 1, 1, null, "嘉靖"),
        (1567, 1, 1, null, "隆庆"),
        (1573, 1, 1, null, "万历"),
        (1620, 8, 18, null, "泰昌"),
        (1621, 1, 1, null, "天启"),
        (1628, 1, 1, null, "崇祯"),
        (1644, 5, 22, "清", "顺治"),
        (1662, 1, 1, "清", "康熙"),
        (1723, 1, 1, "清", "雍正"),
        (1736, 1, 1, "清", "乾隆"),
        (1796, 1, 1, "清", "嘉庆"),
        (1821, 1, 1, "清", "道光"),
        (1851, 1, 1, "清", "咸丰"),
        (1862, 1, 1, "清", "同治"),
        (1875, 1, 1, "清", "光绪"),
        (1909, 1, 1, "清", "宣统"),
        (1912, 1, 1, "汉", "新纪"),
    ];

    public static int LastYear => Rows[^1].Year;
}
