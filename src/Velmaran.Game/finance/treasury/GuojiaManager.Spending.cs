namespace Velmaran.Game;

// Paying for the emperor's orders.
partial class GuojiaManager
{
    /// <summary>Takes the silver out of the treasury, or refuses if it is not there.</summary>
    public static bool TrySpendSilver(long silver, string refusal = TreasuryLacks.Silver)
    {
        if (Refuse.When(State.返回国家白银() < silver, refusal))
            return false;
        State.扣除国库白银(silver);
        return true;
    }
}
