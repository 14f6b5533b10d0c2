namespace Velmaran.Game;

/// <summary>Ends turns, moves the calendar on and puts dates into words.</summary>
public sealed partial class TimeManager : SceneObject<TimeManager>
{
    const string Digits = "〇一二三四五六七八九";

    public readonly Label 游戏界面_日期显示 = new(TextStyle.Title) { MaxLines = 1 };

    /// <summary>As in 正统元年.</summary>
    public string EraYear => $"{State.返回国家年号()}{返回大写年份(Today.纪年)}年";

    /// <summary>As in 公元1436年1月1日.</summary>
    public string CommonEraDate => $"公元{Today.年}年{Today.月}月{Today.日}日";

    /// <summary>As in 正统元年(公元1436年1月1日).</summary>
    public string FullDate => $"{EraYear}({CommonEraDate})";

    public void 完成回合()
    {
        var days = XitongManager.Instance.设置回合进程 == TurnLength.TenDays ? 10 : 1;
        for (var day = 0; day < days && !OverManager.Instance.逝世界面.IsShown; day++)
            时间流逝逻辑();
    }

    public void 时间流逝逻辑()
    {
        if (++Today.日 > TimeData.DaysIn(Today.月))
            (Today.日, Today.月) = (1, Today.月 + 1);
        if (Today.月 > TimeData.MonthsInYear)
            (Today.月, Today.年, Today.纪年) = (1, Today.年.Plus(1), Today.纪年.Plus(1));
        每日执行逻辑();
    }

    /// <summary>A year of an era in Chinese numerals. No era is expected to pass a hundred years.</summary>
    public string 返回大写年份(int 数字)
    {
        var (tens, units) = (数字 / 10, 数字 % 10);
        return 数字 switch
        {
            < 1 or > 100 => "",
            1 => "元",
            100 => "一百",
            _ => (tens > 1 ? $"{Digits[tens]}" : "") + (tens > 0 ? "十" : "") + (units > 0 ? $"{Digits[units]}" : ""),
        };
    }

    public string 返回当前季节() => Today.月 switch
    {
        >= 1 and <= 3 => "春",
        >= 4 and <= 6 => "夏",
        >= 7 and <= 9 => "秋",
        >= 10 and <= 12 => "冬",
        _ => "-",
    };

    public void 更新UI() => 游戏界面_日期显示.Text = $"{EraYear}       {CommonEraDate} {返回当前季节()}";
}
