namespace Velmaran.Game;

/// <summary>Today's date. The calendar has no leap years.</summary>
public sealed partial class TimeData : SceneObject<TimeData>
{
    public const int FirstYear = 1436;
    public const int MonthsInYear = 12;

    public int 年;
    public int 月;
    public int 日;

    /// <summary>The year of the current era, counted from 1.</summary>
    public int 纪年;

    public bool IsMonthStart => 日 == 1;

    public bool IsNewYear => 月 == 1 && 日 == 1;

    public static int DaysIn(int month) => month switch
    {
        2 => 28,
        4 or 6 or 9 or 11 => 30,
        _ => 31,
    };

    public bool Is(int 年, int 月, int 日) => this.年 == 年 && this.月 == 月 && this.日 == 日;

    public void 初始化数据() => (年, 月, 日, 纪年) = (FirstYear, 1, 1, 1);
}
