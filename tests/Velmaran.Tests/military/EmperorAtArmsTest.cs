namespace Velmaran.Tests;

/// <summary>Each test begins on the throne.</summary>
public abstract class EmperorAtArmsTest : GameTest
{
    protected EmperorAtArmsTest() => Prepared.Emperor();

    protected static GuojiaData State => GuojiaData.Instance;

    protected static GuojiaManager Court => GuojiaManager.Instance;

    protected static 城市属性 Capital => City("顺天府");

    protected static 城市属性 City(string name) => CityData.Instance.城市列表.Single(city => city.名称 == name);

    protected static 势力属性 Power(int id) => State.FindPower(id)!;

    protected void AssertRefused(string reason, Action attempt)
    {
        var before = Snapshot();
        attempt();
        Assert.Equal(reason, Popup);
        Assert.Equal(before, Snapshot());
    }
}
