/*
 * Adds a year to every official's age, picks a rare death by chance, and retires those of 65 or
 * more, with both departures going through LeaveCourt.
 */
namespace Velmaran.Game;

// Officials age, retire and die under any ruler; only an emperor is told.
partial class GuojiaManager
{
    const int RetirementAge = 65;
    const int DaysPerDeathAtCourt = 301;

    public void 国家官员年龄增长逻辑()
    {
        foreach (var official in State.官员列表)
            official.年龄++;
    }

    public void 官员随机逝世逻辑()
    {
        var officials = State.官员列表;
        if (officials.Count == 0 || !Dice.OneIn(DaysPerDeathAtCourt))
            return;

        var official = Dice.Pick(officials);
        LeaveCourt(official, $"于昨日逝世，终年{official.年龄}岁！");
    }

    public void 国家官员退休逻辑()
    {
        // FindAll copies the matches into a new list, so LeaveCourt can remove officials without
        // disturbing the loop.
        foreach (var official in State.官员列表.FindAll(static official => official.年龄 >= RetirementAge))
            LeaveCourt(official, $"年事已高，已达{official.年龄}岁，其已告老还乡！");
    }

    static void LeaveCourt(官员属性 official, string news)
    {
        if (PlayerData.Instance.IsEmperor)
            UI.系统提示($"启奏皇上，{official.姓名}{news}\r\n【如果此人任有官职，请填补空缺】");
        State.RemoveOfficial(official.序号);
    }
}
