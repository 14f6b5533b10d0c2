namespace Velmaran.Game;

/// <summary>What each munition is called, what it is counted in, and its price in silver.</summary>
static class MunitionTable
{
    static readonly Dictionary<Munition, (string Name, string Unit, int Price)> Rows = new()
    {
        [Munition.Armour] = ("甲胄", "副", 20),
        [Munition.Horses] = ("战马", "匹", 15),
        [Munition.Bows] = ("战弓", "张", 3),
        [Munition.Sabres] = ("战刀", "把", 1),
        [Munition.Ships] = ("战船", "艘", 2000),
        [Munition.Cannon] = ("火炮", "门", 50),
        [Munition.Arquebuses] = ("火铳", "杆", 5),
    };

    public static string Name(this Munition item) => Rows[item].Name;

    public static string Unit(this Munition item) => Rows[item].Unit;

    public static int Price(this Munition item) => Rows[item].Price;
}
