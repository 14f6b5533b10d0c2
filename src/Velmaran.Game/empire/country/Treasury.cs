namespace Velmaran.Game;

/// <summary>Pays for the emperor's orders, or refuses if the treasury cannot.</summary>
public static class Treasury
{
    public const string LacksCopper = "国库铜钱不足！";
    public const string LacksSilver = "国库白银不足！";
    public const string LacksGrain = "国库粮食不足！";

    public static bool TryPaySilver(Int128 price, string refusal = LacksSilver)
    {
        if (RefuseShortOfSilver(price, refusal))
            return false;
        State.扣除国库白银((long)price);
        return true;
    }

    /// <summary>For an order that has more to test, or to ask, before it is paid.</summary>
    public static bool RefuseShortOfSilver(Int128 price, string refusal = LacksSilver) =>
        Refuse.When(State.返回国家白银() < price, refusal);
}
