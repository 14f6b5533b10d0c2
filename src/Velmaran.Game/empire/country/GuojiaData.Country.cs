/*
 * Gives access to the country's names, tax settings and the four ratings for popular support,
 * morale, stability and integrity. The raising and lowering methods pass the rating's field by
 * reference to RaiseRating or LowerRating, which change it in place and hold it at a limit. Names
 * and tax settings are stored as given, so callers check them.
 */
namespace Velmaran.Game;

// The state's names, taxes and four ratings.
partial class GuojiaData
{
    public const int MaxRating = 100;

    public string 返回国家国号() => Country.国号;
    public void 设置国家国号(string 内容) => Country.国号 = 内容;

    public string 返回国家年号() => Country.年号;

    /// <summary>A new era starts at its first year.</summary>
    public void 设置国家年号(string 内容)
    {
        Country.年号 = 内容;
        Today.纪年 = 1;
    }

    public bool 返回国家存在状态() => Country.国家存在状态;
    public void 设置国家存在状态(bool 状态) => Country.国家存在状态 = 状态;

    public int 返回国家税收制度() => Country.赋税制度;
    public void 设置国家税制(int 序号) => Country.赋税制度 = 序号;

    public int 返回国家税收等级() => Country.赋税等级;
    public void 设置国家税率(int 数额) => Country.赋税等级 = 数额;

    public int 返回国家民心() => Country.民心;
    public void 增加国家民心(int 数额) => RaiseRating(ref Country.民心, 数额);
    public void 扣除国家民心(int 数额) => LowerRating(ref Country.民心, 数额);

    public int 返回国家军心() => Country.军心;
    public void 增加国家军心(int 数额) => RaiseRating(ref Country.军心, 数额);
    public void 扣除国家军心(int 数额) => LowerRating(ref Country.军心, 数额);

    public int 返回国家安定() => Country.安定;
    public void 增加国家安定(int 数额) => RaiseRating(ref Country.安定, 数额);
    public void 扣除国家安定(int 数额) => LowerRating(ref Country.安定, 数额);

    public int 返回国家清廉() => Country.清廉;
    public void 增加国家清廉(int 数额) => RaiseRating(ref Country.清廉, 数额);
    public void 扣除国家清廉(int 数额) => LowerRating(ref Country.清廉, 数额);

    /// <summary>
    /// Only the upper limit is applied: 98 raised by 5 becomes 100. A negative amount could sink
    /// below 0, so a loss must go through LowerRating, as SwayIntegrity does by splitting on the
    /// sign.
    /// </summary>
    static void RaiseRating(ref int rating, int amount) => rating = Math.Min(rating.Plus(amount), MaxRating);

    /// <summary>
    /// Only the lower limit is applied: 3 lowered by 5 becomes 0.
    /// </summary>
    static void LowerRating(ref int rating, int amount) => rating = Math.Max(rating.Minus(amount), 0);
}
