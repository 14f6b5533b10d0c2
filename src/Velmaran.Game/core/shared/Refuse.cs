namespace Velmaran.Game;

/// <summary>How a rule says no: a pop-up tells why, and nothing changes.</summary>
public static class Refuse
{
    /// <summary>Pops up the reason if the condition holds, and gives the condition back for the caller to return on.</summary>
    public static bool When(bool condition, string reason)
    {
        if (condition)
            UI.弹出提示(reason);
        return condition;
    }
}
