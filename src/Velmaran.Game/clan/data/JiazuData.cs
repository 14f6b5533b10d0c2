namespace Velmaran.Game;

/// <summary>Holds the player's clan: its estate, members and pregnancies, and the great families it is ranked among.</summary>
public sealed partial class JiazuData : SceneObject<JiazuData>
{
    public List<家族属性> 家族成员列表 = [];
    public List<家族数据> 家族数据列表 = [];
    public List<家族怀孕属性> 家族怀孕列表 = [];
    public List<世家属性> 世家列表 = [];

    public 家族数据 Clan => 家族数据列表[0];

    /// <summary>Needs the new player: the parents take their surname and ages from him.</summary>
    public void 初始化数据()
    {
        家族成员列表.Clear();
        家族数据列表.Clear();
        家族怀孕列表.Clear();
        世家列表.Clear();
        家族数据列表.Add(new 家族数据
        {
            家族成员序号基数 = 1,
            房屋等级 = HouseLevel.Hut,
            房屋建筑值 = MaxHouseCondition,
            粮食 = 450,
            农田售价 = 20,
            粮食售价 = 3,
        });

        AddParent(Player.姓氏, 返回随机男名(), Kin.Father);
        AddParent(返回随机姓氏(), 返回随机女名(), Kin.Mother);
        AddGreatFamilies(Player.姓氏);

        void AddParent(string surname, string name, int kin) =>
            新增家族成员(surname, name, Dice.Between(Player.年龄 + 18, Player.年龄 + 24), Dice.Between(50, 61), kin);
    }
}
