namespace Velmaran.Tests;

/// <summary>Each test begins on the throne, with every post vacant.</summary>
public abstract class CourtTest : GameTest
{
    protected const int Shandong = 3;

    protected CourtTest() => Prepared.Emperor();

    protected static GuojiaData State => GuojiaData.Instance;

    protected static GuojiaManager Court => GuojiaManager.Instance;

    protected static List<城市属性> ShandongCities => CityData.Instance.城市列表.FindAll(city => city.归属省 == Shandong);

    /// <summary>A new official, under a name that the dice never give.</summary>
    protected static 官员属性 Official(string name = "海瑞", int grade = Grade.Highest, int age = 40, int ability = 70)
    {
        State.新增官员(State.返回官员序号(), name, age, grade, MeritTitle.None, ability, ability, ability, ability);
        return State.官员列表[^1];
    }

    protected static void SetDate(int month, int day) => (TimeData.Instance.月, TimeData.Instance.日) = (month, day);

    protected void AssertRefused(string reason, Action presses)
    {
        var before = Snapshot();
        presses();
        Assert.Equal(reason, Popup);
        Assert.Equal(before, Snapshot());
    }

    protected void AssertNothingHappens(Action presses)
    {
        var before = Snapshot();
        presses();
        Assert.Null(Popup);
        Assert.Equal(before, Snapshot());
    }
}
