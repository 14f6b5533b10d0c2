/*
 * Plays the sand-table battle by pressing buttons and reads the outcome from the popup, the top
 * screen's text and the board manager itself. The constructor opens the board, so each test starts
 * with that screen on top. Cell turns coordinates into the manager's own cell index, so a cell the
 * last press did not touch can be checked too.
 */
namespace Velmaran.Tests;

public class BoardTests : EmperorAtArmsTest
{
    public BoardTests() => Game.Press("国家", "兵部", "沙盘演练");

    [Fact]
    public void Cavalry_takes_two_cells_a_round_and_the_ground_behind_stays_ours()
    {
        Game.Press("(1,5)", "前进", "(1,4)", "左进");
        Assert.Equal("我军成功占领此地！", Popup);
        // The route is (1,5) to (1,4) to (0,4), one point for each step, so the crossed cell (1,4)
        // is ours but empty.
        Assert.Equal(("骑兵\r\n500人\r\n士气:100", "我方占领\r\n无兵力"), (Cell(0, 4), Cell(1, 4)));
        AssertRefused("不可左进，已达到边界！", () => Game.Press("(0,4)", "左进"));
        AssertRefused("此军队行动力不足！", () => Game.Press("前进"));

        Game.Confirm("完成回合");

        Assert.Contains("第2回合", Game.TopText);
        Assert.Contains("(0,4)\n收起\n归属:我方\n兵种:骑兵\n兵力:500人\n士气:100\n行动力:2", Game.TopText);
    }

    [Fact]
    public void Marching_against_an_army_only_spends_the_move()
    {
        Game.Press("(1,6)", "前进");

        Assert.Null(Popup);
        Assert.Contains("行动力:0", Game.TopText);
        // The cell ahead of (1,6) holds our own cavalry, so both armies stay put although the
        // point is gone.
        Assert.Equal(("弓兵\r\n500人\r\n士气:100", "骑兵\r\n500人\r\n士气:100"), (Cell(1, 6), Cell(1, 5)));
    }

    [Fact]
    public void Only_our_own_armies_can_be_selected()
    {
        AssertRefused("我方未占领此地！", () => Game.Press("(2,0)"));
        AssertRefused("我方未占领此地！", () => Game.Press("(2,3)"));
        AssertRefused("我方此地无军队！", () => Game.Press("(0,6)", "前进", "(0,6)"));
    }

    [Fact]
    public void The_board_outlasts_its_screen_but_not_a_load()
    {
        var fresh = Game.TopText;
        Game.Press("(0,6)", "前进", "完成回合", "确定");
        var played = Game.TopText;

        Game.Press("关闭", "沙盘演练");
        Assert.Equal(played, Game.TopText);

        Game.SaveAndLoad();
        Game.Press("国家", "兵部", "沙盘演练");
        Assert.Equal(fresh, Game.TopText);
    }

    static string Cell(int x, int y) => ZhanzhengManager.Instance.返回方格信息(ZhanzhengManager.Instance.返回坐标系方格序号(x, y));
}
