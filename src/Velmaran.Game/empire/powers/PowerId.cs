/*
 * Numbers the powers for the neighbour table and for FindPower, which has only the id to go by, so
 * no two may share one.
 */
namespace Velmaran.Game;

/// <summary>The player's own country and its neighbours.</summary>
public static class PowerId
{
    public const int Own = 1;
    public const int Tatars = 2;
    public const int Oirats = 3;
    public const int Uriankhai = 4;
    public const int HaixiJurchens = 5;
    public const int JianzhouJurchens = 6;
    public const int WildJurchens = 7;
    public const int Ashikaga = 8;
    public const int Joseon = 9;
    public const int Ryukyu = 10;
}
