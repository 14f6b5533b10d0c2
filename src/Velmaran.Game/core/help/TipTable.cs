/*
 * Supplies the hints from which 随机tips显示 picks one for a player who is not the emperor; that
 * method adds the prefix "提示:", so a row holds the bare sentence.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>One-line hints for a player who is finding his way.</summary>
public static class TipTable
{
    public static readonly ImmutableArray<string> Rows =
    [
        "健康值可在集市购买补气丸回复。",
        "请注意心情值，如果过低会导致健康值下降～",
        "成长礼包含有大量奖励，不要忘记观看领取哦～",
        "您如果发现游戏bug请及时反馈哦！",
        "您如果觉得本游戏还不错记得好评哦～",
        "底部广告是可以关闭的哦！",
        "加入玩家群可共同交流～",
        "游戏每回合流逝的时间可以在设置进行调整。",
        "心情值可在集市购买定心丸回复。",
        "集市中可以通过观看广告免费回复健康值哦！",
        "集市中可以通过观看广告免费回复心情值哦！",
        "您可在系统界面控制每回合时间。",
        "行动界面可以进行知识问答，获取丰厚奖励！",
        "行动界面可以进行猜数字，获取丰厚奖励！",
        "学业点每月恢复！",
    ];
}
