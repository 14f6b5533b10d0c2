/*
 * Casts the strengths of both sides to int at each access and keeps no copy. Unlike in the
 * campaign, the enemy has all seven kinds here, since the armies laid out on the board mirror
 * ours.
 */
namespace Velmaran.Game;

// Each kind of the two sides under its own name.
partial class ZhanzhengManager
{
    public int 我军步兵 => (int)我军[TroopKind.Infantry];
    public int 我军弓兵 => (int)我军[TroopKind.Archers];
    public int 我军骑兵 => (int)我军[TroopKind.Cavalry];
    public int 我军水兵 => (int)我军[TroopKind.Marines];
    public int 我军五军营 => (int)我军[TroopKind.FiveArmies];
    public int 我军三千营 => (int)我军[TroopKind.ThreeThousand];
    public int 我军神机营 => (int)我军[TroopKind.Firearms];

    public int 敌军步兵 => (int)敌军[TroopKind.Infantry];
    public int 敌军弓兵 => (int)敌军[TroopKind.Archers];
    public int 敌军骑兵 => (int)敌军[TroopKind.Cavalry];
    public int 敌军水兵 => (int)敌军[TroopKind.Marines];
    public int 敌军五军营 => (int)敌军[TroopKind.FiveArmies];
    public int 敌军三千营 => (int)敌军[TroopKind.ThreeThousand];
    public int 敌军神机营 => (int)敌军[TroopKind.Firearms];
}
