namespace Velmaran.Game;

/// <summary>Pays out of the player's own money, or refuses if it is not there.</summary>
public static class Purse
{
    public const string LacksCopper = "您的铜钱不足！";
    public const string LacksSilver = "您的白银不足！";

    public static bool TryPayCopper(Int128 price, string refusal = LacksCopper)
    {
        if (Refuse.When(Player.铜钱 < price, refusal))
            return false;
        PlayerData.Instance.扣除玩家铜钱((long)price);
        return true;
    }

    public static bool TryPaySilver(Int128 price, string refusal = LacksSilver)
    {
        if (Refuse.When(Player.白银 < price, refusal))
            return false;
        PlayerData.Instance.扣除玩家白银((long)price);
        return true;
    }
}
