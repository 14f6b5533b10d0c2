/*
 * Lets military tests find a city by a name that must match exactly once, and a power by its
 * number.
 */
namespace Velmaran.Tests;

/// <summary>Each test begins on the throne.</summary>
public abstract class EmperorAtArmsTest : GameTest
{
    protected EmperorAtArmsTest() => Prepared.Emperor();

    protected static 城市属性 Capital => City("顺天府");

    protected static 城市属性 City(string name) => Cities.Single(city => city.名称 == name);

    protected static 势力属性 Power(int id) => State.FindPower(id)!;
}
