namespace Velmaran.Playtest;

/// <summary>Runs of presses by which an emperor goes to war.</summary>
public static class WarMoves
{
    /// <summary>From the main screen, and back to it.</summary>
    public static void DeclareWar(this Driver game, string power)
    {
        game.Press("国家", "礼部", "势力总览", power, "宣战", "确定");
        game.CloseAll();
    }

    /// <summary>From the main screen to the launch panel, with these troops committed.</summary>
    public static void Muster(this Driver game, string power, params (string Kind, long Men)[] troops)
    {
        game.Press("国家", "兵部", "发动战争", power, "确定");
        foreach (var (kind, men) in troops)
        {
            game.Order(kind, men);
            game.Press("调集");
        }
    }

    /// <summary>Fills in one of the war ministry's forms: what, and how many.</summary>
    public static void Order(this Driver game, string kind, long amount)
    {
        game.Pick(1, kind);
        game.Type(1, $"{amount}");
    }
}
