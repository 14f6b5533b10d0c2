/*
 * Keeps the 35 cells of the board and gives access to them by id. Ids start at 1 and run along the
 * rows, which leaves 0 to mean no cell. The getters and setters change or read plain fields
 * without redrawing, so a caller that alters cells ends with 刷新棋盘颜色, which gives each one its
 * colour and text.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

// The cells by their ids. One that is not there reads 0 and takes nothing.
partial class ZhanzhengManager
{
    /// <summary>
    /// In the order of the CellOwner numbers 0, 1 and 2.
    /// </summary>
    static readonly ImmutableArray<string> OwnerNames = ["", "我方", "敌方"];

    /// <summary>Row by row from the enemy's side.</summary>
    readonly List<ZhanzhengItem> cells =
    [
        .. Enumerable.Range(0, BoardSetup.Columns * BoardSetup.Rows)
            .Select(index => new ZhanzhengItem(index + 1, index % BoardSetup.Columns, index / BoardSetup.Columns)),
    ];

    /// <summary>
    /// The id is y * 5 + x + 1, so (2, 6) gives 33. A place off the board, such as (5, 6), gives 0,
    /// which March takes as the edge.
    /// </summary>
    public int 返回坐标系方格序号(int x, int y) => cells.Find(cell => cell.x == x && cell.y == y)?.id ?? 0;

    /// <summary>
    /// A 0 here may be the first column or a missing cell; only the id tells them apart.
    /// </summary>
    public int 获取方格x(int 序号) => cells.FindById(序号)?.x ?? 0;
    public int 获取方格y(int 序号) => cells.FindById(序号)?.y ?? 0;

    public int 获取方格归属(int 序号) => cells.FindById(序号)?.势力 ?? 0;
    /// <summary>
    /// The conditional assignment does nothing if no cell has the id.
    /// </summary>
    public void 设置方格归属(int 序号, int 归属序号) => cells.FindById(序号)?.势力 = 归属序号;

    public int 获取方格兵种类型(int 序号) => cells.FindById(序号)?.兵种类型 ?? 0;
    public void 设置方格兵种(int 序号, int 兵种序号) => cells.FindById(序号)?.兵种类型 = 兵种序号;

    public int 获取方格兵力人数(int 序号) => cells.FindById(序号)?.兵力 ?? 0;
    public void 设置方格兵力(int 序号, int 兵力) => cells.FindById(序号)?.兵力 = 兵力;

    public int 获取方格士气(int 序号) => cells.FindById(序号)?.士气 ?? 0;
    public void 设置方格士气(int 序号, int 士气) => cells.FindById(序号)?.士气 = 士气;

    public int 获取方格行动力(int 序号) => cells.FindById(序号)?.行动力 ?? 0;
    public void 设置方格行动力(int 序号, int 行动力) => cells.FindById(序号)?.行动力 = 行动力;

    /// <summary>
    /// All six parameters are int, so the compiler will not catch a swap. Note that 士气 comes before
    /// 兵种.
    /// </summary>
    public void 设置方格数据(int 序号, int 士气, int 兵种, int 兵力, int 行动力, int 归属序号)
    {
        设置方格兵种(序号, 兵种);
        设置方格兵力(序号, 兵力);
        设置方格士气(序号, 士气);
        设置方格行动力(序号, 行动力);
        设置方格归属(序号, 归属序号);
    }

    public string 返回方格归属显示(int 归属序号) => OwnerNames.NameOf(归属序号);

    public string 返回方格兵种类型显示(int 兵种序号) => Troops.All.Numbered(兵种序号)?.Name() ?? "";

    /// <summary>
    /// Neutral ground is matched first, whatever men it holds. A missing cell reads as owner 0 and
    /// so as unoccupied too.
    /// </summary>
    public string 返回方格信息(int 序号) => (获取方格归属(序号), 获取方格兵力人数(序号)) switch
    {
        (CellOwner.Neutral, _) => "未占领",
        (CellOwner.Own, <= 0) => "我方占领\r\n无兵力",
        (CellOwner.Enemy, <= 0) => "敌方占领\r\n无兵力",
        (CellOwner.Own or CellOwner.Enemy, var men) => $"{返回方格兵种类型显示(获取方格兵种类型(序号))}\r\n{men}人\r\n士气:{获取方格士气(序号)}",
        _ => "",
    };

    void 刷新棋盘颜色()
    {
        foreach (var cell in cells)
        {
            var color = cell.势力 switch
            {
                CellOwner.Own => 我军棋盘方格颜色,
                CellOwner.Enemy => 敌军棋盘方格颜色,
                _ => 中立棋盘方格颜色,
            };
            cell.Show(color, 返回方格信息(cell.id));
        }
    }
}
