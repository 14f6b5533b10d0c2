namespace Velmaran.Game;

/// <summary>What the emperor is told when the treasury cannot pay.</summary>
static class TreasuryLacks
{
    public const string Copper = "国库铜钱不足！";
    public const string Silver = "国库白银不足！";
    public const string Grain = "国库粮食不足！";
}
