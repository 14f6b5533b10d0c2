/*
 * Finds consorts and enfeoffed sons by their clan id, giving null where there is none, and appends
 * new consorts and temple entries as the caller describes them.
 */
namespace Velmaran.Game;

// The imperial house: consorts, sons and ancestors.
partial class GuojiaData
{
    public 后宫属性? FindConsort(int memberId) => 后宫列表.FindById(memberId);

    public 礼部册封属性? FindEnfeoffment(int memberId) => 礼部册封列表.FindById(memberId);

    public void 新增后宫(int 序号) => 后宫列表.Add(new 后宫属性 { 序号 = 序号, 魅力 = Dice.Between(180, 300) });

    public void 新增太庙成员(string 姓名, int 年龄, string 年号, string 庙号, string 谥号) =>
        太庙列表.Add(new 太庙属性 { 姓名 = 姓名, 年龄 = 年龄, 年号 = 年号, 庙号 = 庙号, 谥号 = 谥号 });
}
