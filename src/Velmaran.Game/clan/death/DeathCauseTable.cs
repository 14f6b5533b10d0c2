/*
 * Names the cause of death for the death screen. Find tries the rows from the top, so the player's
 * own health, mood and lifespan go before the fall of the state.
 */
namespace Velmaran.Game;

/// <summary>What a life can end of. Where several causes hold, the first is named.</summary>
static class DeathCauseTable
{
    static readonly (Func<玩家属性, GuojiaData, bool> Holds, string Cause)[] Rows =
    [
        ((player, _) => player.健康值 <= 0, "健康值不足"),
        ((player, _) => player.心情值 <= 0, "心情值不足"),
        ((player, _) => player.生命值 <= 0, "寿命达到上限"),
        ((_, state) => state.返回国家军心() <= 0, "国破【军心值为0】"),
        ((_, state) => state.返回国家民心() <= 0, "国破【民心值为0】"),
        ((_, state) => state.返回国家安定() <= 0, "国破【安定值为0】"),
        ((_, state) => state.返回国家粮食() <= 0, "国破【粮食不足】"),
        ((_, state) => state.返回国家人口() <= 0, "国破【人口不足】"),
        ((_, state) => state.返回国家兵力() <= 0, "国破【兵力不足】"),
        ((_, state) => state.IsBankrupt, "国破【财政崩溃】"),
    ];

    /// <summary>
    /// When no row holds, Array.Find gives a default tuple with a null Cause, which becomes the
    /// empty text.
    /// </summary>
    public static string Find(玩家属性 player, GuojiaData state) => Array.Find(Rows, row => row.Holds(player, state)).Cause ?? "";
}
