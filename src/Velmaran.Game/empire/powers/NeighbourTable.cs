/*
 * Lists the nine neighbours from which AddFirstPowers makes its entries. A row gives only the
 * bounds of a power's strength; the figure drawn from them lives in the 势力属性.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The neighbouring powers as a new game finds them.</summary>
static class NeighbourTable
{
    /// <summary>
    /// MinStrength and StrengthLimit go to Dice.Range as they stand, 280_000 and 300_000 for the
    /// Tatars.
    /// </summary>
    public sealed record Row(int Id, string Name, int Relation, int MinStrength, int StrengthLimit, string Description);

    /// <summary>
    /// Joseon and Ryukyu start at relation 100, like the player's own entry, and the others at 0.
    /// </summary>
    public static readonly ImmutableArray<Row> Rows =
    [
        new(PowerId.Tatars, "鞑靼", 0, 280_000, 300_000, "瓦剌、鞑靼、兀良哈合称漠北三大游牧集团"),
        new(PowerId.Oirats, "瓦剌", 0, 450_000, 500_000, "瓦剌、鞑靼、兀良哈合称漠北三大游牧集团"),
        new(PowerId.Uriankhai, "兀良哈三卫", 0, 150_000, 200_000, "朵颜三卫又称兀良哈三卫"),
        new(PowerId.HaixiJurchens, "海西女真", 0, 180_000, 200_000, "海西女真为女真族三大部之一"),
        new(PowerId.JianzhouJurchens, "建州女真", 0, 260_000, 300_000, "建州女真为女真族三大部之一"),
        new(PowerId.WildJurchens, "野人女真", 0, 100_000, 150_000, "野人女真为女真族三大部之一"),
        new(PowerId.Ashikaga, "足利幕府", 0, 360_000, 420_000,
            "室町幕府又称足利幕府，公元1336年由日本南北朝时代足利尊氏建立"),
        new(PowerId.Joseon, "朝鲜", 100, 200_000, 250_000,
            "公元1392年，李成桂登上王位，朝鲜进入了李氏王朝。由于对明朝的亲善态度，明太祖朱元璋赐予其朝鲜的国号，将其纳入藩属体系之内。"),
        new(PowerId.Ryukyu, "琉球", 100, 80_000, 100_000, "公元1372年，琉球成为明王朝的藩属国"),
    ];
}
