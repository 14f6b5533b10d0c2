/*
 * Reads the counts from the two armies at each access, so they follow the fighting; the enemy has
 * only the four kinds that CasualtyTable lists as targets.
 */
namespace Velmaran.Game;

// Each kind in the field under its own name.
partial class NewZhanzhengManager
{
    public long 我军步兵 => 我军[TroopKind.Infantry];
    public long 我军弓兵 => 我军[TroopKind.Archers];
    public long 我军骑兵 => 我军[TroopKind.Cavalry];
    public long 我军水兵 => 我军[TroopKind.Marines];
    public long 我军五军营 => 我军[TroopKind.FiveArmies];
    public long 我军三千营 => 我军[TroopKind.ThreeThousand];
    public long 我军神机营 => 我军[TroopKind.Firearms];

    public long 敌军步兵 => 敌军[TroopKind.Infantry];
    public long 敌军弓兵 => 敌军[TroopKind.Archers];
    public long 敌军骑兵 => 敌军[TroopKind.Cavalry];
    public long 敌军水兵 => 敌军[TroopKind.Marines];
}
