namespace Velmaran.Tests;

/// <summary>Each test begins on the throne, with every post vacant.</summary>
public abstract class CourtTest : GameTest
{
    protected const int Shandong = 3;

    protected CourtTest() => Prepared.Emperor();

    protected static List<城市属性> ShandongCities => Cities.FindAll(city => city.归属省 == Shandong);

    /// <summary>A new official, under a name that the dice never give.</summary>
    protected static 官员属性 Official(string name = "海瑞", int grade = Grade.Highest, int age = 40, int ability = 70)
    {
        State.新增官员(State.返回官员序号(), name, age, grade, MeritTitle.None, ability, ability, ability, ability);
        return State.官员列表[^1];
    }
}
