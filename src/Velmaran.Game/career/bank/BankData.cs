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

    /// <summary>A deposit of the class and term that are chosen at the counter.</summary>
    public void 新增存款(long 存款额)
    {
        var counter = BankManager.Instance;
        存款列表.Add(new 存款属性
        {
            序号 = 存款序号基数++,
            币种 = DepositTable.Copper,
            业务类别 = counter.存款业务选择框.Value,
            存款期限 = counter.存款时长选择框.Value,
            存款额 = 存款额,
            剩余天数 = counter.获取存款时长(counter.存款时长选择框.Value),
            存款日期 = $"{TimeManager.Instance.CommonEraDate} ",
        });
    }

    public long 返回借款数额() => Loan.借款额;
    public void 增加借款总额(long 数额) => Loan.借款额 = Loan.借款额.Plus(数额);
    public void 扣除借款总额(long 数额) => Loan.借款额 = Loan.借款额.Minus(数额);

    public long 返回借款抵押农田() => Loan.抵押农田;
    public void 增加抵押农田(long 数额) => Loan.抵押农田 = Loan.抵押农田.Plus(数额);
    public void 扣除抵押农田(long 数额) => Loan.抵押农田 = Loan.抵押农田.Minus(数额);

    public int 返回借款剩余天数() => Loan.剩余天数;
    public void 设置借款剩余天数(int 数值) => Loan.剩余天数 = 数值;
}
