/*
 * Keeps the figures of a mock battle and writes them to the board's labels. Start calls
 * SetUpBoard, which empties the cells, deploys both armies as mirror images and resets names,
 * morale, grain and men. After that 完成回合 moves the round on through its prompt, and the detail
 * methods show or hide one cell's data. These paths end in 更新战争界面UI, which rebuilds the texts from
 * the fields and from the cell numbered 点击序号.
 */
namespace Velmaran.Game;

/// <summary>The sand table: armies take empty ground a cell at a time. Nobody fights, and nothing of it is saved.</summary>
public sealed partial class ZhanzhengManager : SceneObject<ZhanzhengManager>
{
    public int 点击x;
    public int 点击y;
    /// <summary>
    /// 控制方格详情界面显示 stores the coordinates but not this number, so it has to be set beforehand for
    /// the detail to describe the tapped cell.
    /// </summary>
    public int 点击序号;

    readonly Army 我军 = new();
    readonly Army 敌军 = new();
    string 战争名称 = "";
    int 战争回合数;
    long 我军军粮;
    long 敌军军粮;
    int 我军军心;
    int 敌军军心;

    public void 打开战争界面() => 战争界面.Show();

    public void 初始化战争信息(string 战争名, int 回合数) => (战争名称, 战争回合数) = (战争名, 回合数);

    public void 设置战争回合数(int 数值) => 战争回合数 = 数值;

    public void 初始化战斗方格归属()
    {
        for (var x = 0; x < BoardSetup.Columns; x++)
        {
            设置方格归属(返回坐标系方格序号(x, BoardSetup.EnemyHomeRow), CellOwner.Enemy);
            设置方格归属(返回坐标系方格序号(x, BoardSetup.OwnHomeRow), CellOwner.Own);
        }
    }

    public int 返回我军总兵力人数() => (int)我军.Total;

    public int 返回敌军总兵力人数() => (int)敌军.Total;

    /// <summary>The board stays within reach beside the detail, so a second tap puts the detail away.</summary>
    public void 控制方格详情界面显示(int x, int y)
    {
        (点击x, 点击y) = (x, y);
        // The toggle doesn't look at which cell was tapped, so a tap on another cell also closes
        // an open detail.
        方格详情界面.Visible = !方格详情界面.Visible;
        更新战争界面UI();
    }

    public void 关闭方格详情界面()
    {
        方格详情界面.Visible = false;
        更新战争界面UI();
    }

    public void 完成回合() => TiShiManager.Instance.打开提示("您确定要进入下回合吗？", 完成回合逻辑);

    public void 完成回合逻辑()
    {
        设置战争回合数(战争回合数.Plus(1));
        foreach (var cell in cells)
        {
            // Both sides get their moves back; a cell whose number finds no kind keeps its 行动力
            // unchanged.
            if (Troops.All.Numbered(cell.兵种类型) is { } kind)
                cell.行动力 = BoardSetup.MovesPerRound(kind);
        }

        刷新棋盘颜色();
        更新战争界面UI();
    }

    public void 更新战争界面UI()
    {
        战争信息显示.Text = $"{战争名称}\r\n\r\n当前回合\r\n第{战争回合数}回合";
        (我方军心显示.Text, 我方军粮显示.Text, 我方兵力显示.Text) = SideTexts(我军军心, 我军军粮, 返回我军总兵力人数(), 我军);
        (敌方军心显示.Text, 敌方军粮显示.Text, 敌方兵力显示.Text) = SideTexts(敌军军心, 敌军军粮, 返回敌军总兵力人数(), 敌军);

        方格详情_坐标系显示.Text = $"({点击x},{点击y})";
        方格详情_归属显示.Text = $"归属:{返回方格归属显示(获取方格归属(点击序号))}";
        方格详情_兵种显示.Text = $"兵种:{返回方格兵种类型显示(获取方格兵种类型(点击序号))}";
        方格详情_兵力显示.Text = $"兵力:{获取方格兵力人数(点击序号)}人";
        方格详情_行动力显示.Text = $"行动力:{获取方格行动力(点击序号)}";
        方格详情_士气显示.Text = $"士气:{获取方格士气(点击序号)}";
        instructions.Visible = !方格详情界面.Visible;
    }

    protected internal override void Start() => SetUpBoard();

    void SetUpBoard()
    {
        // Must run before the armies are deployed, because it overwrites the data of each cell.
        foreach (var cell in cells)
            设置方格数据(cell.id, 士气: 0, 兵种: 0, 兵力: 0, 行动力: 0, CellOwner.Neutral);
        foreach (var (kind, column, advance) in BoardSetup.Armies)
        {
            Deploy(kind, column, BoardSetup.OwnHomeRow - advance, CellOwner.Own);
            Deploy(kind, BoardSetup.Columns - 1 - column, BoardSetup.EnemyHomeRow + advance, CellOwner.Enemy);
        }

        // Gives each side its whole home row, including the columns where no army was deployed.
        初始化战斗方格归属();
        初始化战争信息("京师保卫战", 1);
        初始化我方战斗数值(BoardSetup.Morale, BoardSetup.Grain);
        初始化敌方战斗数值(BoardSetup.Morale, BoardSetup.Grain);
        初始化我方军队(BoardSetup.Men);
        初始化敌方军队(BoardSetup.Men);
        点击x = 点击y = 点击序号 = 0;
        // Closing the detail also redraws the texts, so the figures above have to be set first.
        关闭方格详情界面();
        刷新棋盘颜色();
    }

    void Deploy(TroopKind kind, int x, int y, int owner) =>
        设置方格数据(返回坐标系方格序号(x, y), BoardSetup.Morale, kind.Number(), BoardSetup.Men, BoardSetup.MovesPerRound(kind), owner);

    void 初始化我方战斗数值(int 军心, long 军粮) => (我军军心, 我军军粮) = (军心, 军粮);

    void 初始化敌方战斗数值(int 军心, long 军粮) => (敌军军心, 敌军军粮) = (军心, 军粮);

    void 初始化我方军队(int menOfEachKind) => 我军.Fill(_ => menOfEachKind);

    void 初始化敌方军队(int menOfEachKind) => 敌军.Fill(_ => menOfEachKind);

    static (string Morale, string Grain, string Men) SideTexts(int morale, long grain, int total, Army army)
    {
        // Two kinds share a line, and an odd last one stands alone: seven kinds make lines of 2,
        // 2, 2 and 1.
        var pairs = Troops.All.Select(army.Line).Chunk(2).Select(pair => string.Join(' ', pair));
        return ($"军心:{morale}", $"军粮:{grain}斤", $"总兵力:{total}人\r\n {string.Join("\r\n", pairs)}");
    }
}
