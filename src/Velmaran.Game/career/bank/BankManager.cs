namespace Velmaran.Game;

/// <summary>The private bank: deposits, exchange, shares and a loan against farmland.</summary>
public sealed partial class BankManager : SceneObject<BankManager>
{
    static BankData Bank => BankData.Instance;

    public void 控制钱庄界面显示()
    {
        刷新钱庄列表();
        更新UI();
        钱庄界面.Show();
    }

    public void 每日执行逻辑()
    {
        存款风险计算();
        股份收益计算();
        CountDownDeposits();
    }

    void 更新UI()
    {
        更新互换界面UI();
        更新分成界面UI();
        更新借款界面UI();
    }
}
