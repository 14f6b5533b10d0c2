namespace Velmaran.Game;

/// <summary>Holds the player's deposits, loan and shares, and the price of silver.</summary>
public sealed partial class BankData : SceneObject<BankData>
{
    public List<存款属性> 存款列表 = [];
    public List<借款属性> 借款列表 = [];
    public int 存款序号基数;
    public int 钱庄持有股份;

    /// <summary>Copper per tael of silver, at the bank and at the state's exchange alike.</summary>
    public int 银钱互换比例;

    public 借款属性 Loan => 借款列表[0];

    public void 初始化数据()
    {
        存款列表.Clear();
        借款列表.Clear();
        借款列表.Add(new 借款属性());
        存款序号基数 = 1;
        钱庄持有股份 = 0;
        银钱互换比例 = 1000;
    }
}
