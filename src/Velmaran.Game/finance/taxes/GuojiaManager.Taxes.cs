using System.Collections.Immutable;

namespace Velmaran.Game;

// Taxes and their rates.
partial class GuojiaManager
{
    static readonly ImmutableArray<string> TaxLevelNames = ["免税", "低税", "中税", "高税"];

    public string 返回赋税等级显示(int 序号) =>
        TaxLevelNames.NameOf(序号 == TaxLevel.National ? GuojiaData.Instance.返回国家税收等级() : 序号);
}
