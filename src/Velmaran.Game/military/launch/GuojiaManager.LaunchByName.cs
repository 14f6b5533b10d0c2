/*
 * Offers the counts of 缓存_我军 and 临时_我军 as one read-only property per kind; each reads the army's
 * indexer when asked, so it follows Reassign, Fill and Clear without storing or refreshing
 * anything here.
 */
namespace Velmaran.Game;

// Each kind of the muster under its own name.
partial class GuojiaManager
{
    public long 缓存_我军步兵 => 缓存_我军[TroopKind.Infantry];
    public long 缓存_我军弓兵 => 缓存_我军[TroopKind.Archers];
    public long 缓存_我军骑兵 => 缓存_我军[TroopKind.Cavalry];
    public long 缓存_我军水兵 => 缓存_我军[TroopKind.Marines];
    public long 缓存_我军五军营 => 缓存_我军[TroopKind.FiveArmies];
    public long 缓存_我军三千营 => 缓存_我军[TroopKind.ThreeThousand];
    public long 缓存_我军神机营 => 缓存_我军[TroopKind.Firearms];

    public long 临时_我军步兵 => 临时_我军[TroopKind.Infantry];
    public long 临时_我军弓兵 => 临时_我军[TroopKind.Archers];
    public long 临时_我军骑兵 => 临时_我军[TroopKind.Cavalry];
    public long 临时_我军水兵 => 临时_我军[TroopKind.Marines];
    public long 临时_我军五军营 => 临时_我军[TroopKind.FiveArmies];
    public long 临时_我军三千营 => 临时_我军[TroopKind.ThreeThousand];
    public long 临时_我军神机营 => 临时_我军[TroopKind.Firearms];
}
