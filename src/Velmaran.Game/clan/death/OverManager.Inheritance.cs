/*
 * Carries one life over into the next, changing Player, State and the member list in place. The
 * order of calls matters: MoveUpAGeneration copies the dead man into the father's record while
 * Player still describes him, and only then does Become overwrite Player with the heir.
 */
namespace Velmaran.Game;

// What an heir keeps of his father's life, and what goes with the father.
partial class OverManager
{
    const float InheritedShare = 0.7f;
    const int HighestInheritedGrade = 11;
    const int GradesLost = 6;

    static void ClearDuties()
    {
        State.后宫列表.Clear();
        State.礼部册封列表.Clear();
        State.奏章列表.Clear();
        PlayerData.Instance.设置官职出巡次数(0);
        GuanjueData.Instance.待做任务 = 0;
        Player.官职上任年数 = Player.官职序号 >= Grade.Lowest ? 1 : 0;
    }

    /// <summary>The dead player becomes the father; his wife, or else his first concubine, the mother.</summary>
    static void MoveUpAGeneration()
    {
        // Must run while wives and concubines are still listed; 逝世_继承逻辑 removes them at its end.
        var widow = Members.Find(member => member.关系序号 == Kin.Wife) ?? Members.Find(member => member.关系序号 == Kin.Concubine);
        // The parents' records are overwritten but keep their ids and kin numbers. Without a widow
        // the mother's record stays as it was.
        foreach (var parent in Members)
        {
            if (parent.关系序号 == Kin.Father)
            {
                (parent.名称, parent.姓名) = (Player.名称, Player.姓名);
                (parent.年龄, parent.健康值, parent.生命值) = (Player.年龄, 0, 家族属性.DeadLifespan);
            }
            else if (parent.关系序号 == Kin.Mother && widow is not null)
            {
                (parent.姓氏, parent.名称, parent.姓名) = (widow.姓氏, widow.名称, widow.姓氏 + widow.名称);
                (parent.年龄, parent.健康值, parent.生命值) = (widow.年龄, widow.健康值, widow.生命值);
            }
        }
    }

    static void Become(家族属性 heir)
    {
        (Player.名称, Player.姓名) = (heir.名称, Player.姓氏 + heir.名称);
        (Player.年龄, Player.生命值) = (heir.年龄, heir.生命值);

        // Hunger takes a member's health below 0, where the player's never is.
        Player.健康值 = Math.Max(0, Math.Min(heir.健康值, Player.健康值上限));
    }

    static void ReduceStanding()
    {
        Reduce(ref Player.政绩值);
        Reduce(ref Player.军功值);
        Reduce(ref Player.功勋值);
        Reduce(ref Player.文学值);
        Reduce(ref Player.武学值);
        Reduce(ref Player.名望值);
        Reduce(ref Player.威望值);
        Reduce(ref Player.德行值);
        if (!Player.爵位世袭)
            (Player.爵位体系, Player.爵位序号) = (TitleBranch.None, 0);
        // Two grades make one rank, so 6 grades are three ranks: grade 12, 正四品, becomes 6, 正七品.
        if (Player.官职序号 > HighestInheritedGrade)
            Player.官职序号 -= GradesLost;
        Player.文学造诣 /= 2;
        Player.武学造诣 /= 2;

        // The cast drops the fraction: 101 becomes 70.
        static void Reduce(ref int value) => value = (int)(value * InheritedShare);
    }
}
