namespace Velmaran.Game;

/// <summary>What follows from where a power lies.</summary>
static class PowerTraits
{
    /// <summary>The steppe and Jurchen peoples, who raid the border and fight on horseback.</summary>
    public static bool IsNorthern(this 势力属性 power) => power.序号 is >= PowerId.Tatars and <= PowerId.WildJurchens;

    public static bool IsOverseas(this 势力属性 power) => power.序号 is PowerId.Ashikaga or PowerId.Ryukyu;

    /// <summary>The men of one kind that it puts into the field.</summary>
    public static long Fields(this 势力属性 power, TroopKind kind) => power switch
    {
        _ when power.IsNorthern() => kind == TroopKind.Cavalry ? power.国力 : 0,
        { 序号: >= PowerId.Ashikaga and <= PowerId.Ryukyu } => kind.IsCamp() ? 0 : power.国力 / Troops.CityArms.Length,
        _ => 0,
    };
}
