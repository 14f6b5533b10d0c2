namespace Velmaran.Game;

/// <summary>One good of the market as its row shows it. The market is never saved.</summary>
/// <param name="方法名">Asks whether to buy it.</param>
public sealed record 集市属性(string 商品名称, string 商品介绍, string 商品价格, Action 方法名);
