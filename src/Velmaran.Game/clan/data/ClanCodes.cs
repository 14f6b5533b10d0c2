namespace Velmaran.Game;

/// <summary>What a member is to the player (关系序号).</summary>
public static class Kin
{
    public const int Father = 1;
    public const int Mother = 2;
    public const int Wife = 3;
    public const int Concubine = 4;
    public const int Son = 5;
    public const int Daughter = 6;
}

/// <summary>The child that a pregnancy will bring (怀孕待产类别).</summary>
public static class ChildKind
{
    public const int Son = 1;
    public const int Daughter = 2;
}

/// <summary>The clan's house (房屋等级).</summary>
public static class HouseLevel
{
    public const int Hut = 1;
    public const int Cottage = 2;
    public const int TiledHouse = 3;
    public const int Courtyard = 4;
    public const int Mansion = 5;
    public const int Residence = 6;
    public const int GrandResidence = 7;
    public const int Palace = 8;
}

/// <summary>What is done with the farmland (农田状态).</summary>
public static class FarmlandUse
{
    public const int Idle = 0;
    public const int Farmed = 1;
    public const int Leased = 2;
}

/// <summary>The clan's steward (管家等级).</summary>
public static class Steward
{
    public const int None = 0;
    public const int Junior = 1;
    public const int Middle = 2;
    public const int Senior = 3;
}
