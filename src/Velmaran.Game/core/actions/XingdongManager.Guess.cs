/*
 * Runs a guessing game in which a pick spends a point, draws a number and pays copper on a match.
 * The panel stays open between picks, so the player can go on until TrySpendPoint refuses, and
 * that refusal hides it.
 */
namespace Velmaran.Game;

// Guess the number: a point a guess, for as long as the points last.
partial class XingdongManager
{
    const int HighestNumber = 8;
    const int GuessPrize = 88;

    public void 行动界面_猜数字()
    {
        if (!RefuseNoPoints())
            控制猜数字界面显示();
    }

    public void 猜数字界面_选择数字(int 数字)
    {
        // The point goes before the draw, so a wrong guess costs as much as a right one.
        if (!TrySpendPoint())
        {
            猜数字界面.Hide();
            return;
        }

        var drawn = Dice.Between(1, HighestNumber);
        var isRight = drawn == 数字;
        if (isRight)
            PlayerData.Instance.增加玩家铜钱(GuessPrize);
        drawnNumber.Text = $"{drawn}";
        猜数字界面_数字显示.Text = $"开出数字:{drawn}\r\n您的数字:{数字}\r\n"
            + (isRight ? $"<color=green>您猜对了，获得铜钱*{GuessPrize}文！</color>" : "<color=red>您猜错了！</color>");
        UI.弹出提示(isRight ? "恭喜您，猜对了！" : "很遗憾，您猜错了！");
    }

    void 控制猜数字界面显示()
    {
        更新猜数字界面UI();
        猜数字界面.Show();
    }

    void 更新猜数字界面UI() => (drawnNumber.Text, 猜数字界面_数字显示.Text) = ("猜", "请选择数字！");
}
