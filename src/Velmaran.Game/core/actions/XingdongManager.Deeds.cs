using System.Collections.Immutable;

namespace Velmaran.Game;

// The four deeds that ask, cost a point and pay at once.
partial class XingdongManager
{
    /// <summary>What a beggar gets for a roll from 0 to 100: the first row that the roll does not pass.</summary>
    static readonly ImmutableArray<(int UpTo, int Copper, int Silver)> Alms =
        [(49, 1, 0), (69, 2, 0), (94, 10, 0), (97, 0, 1), (98, 0, 5), (99, 0, 10), (100, 0, 100)];

    public void 行动界面_打杂() => AskForDeed("您确定要打杂吗？", 行动界面_打杂逻辑);

    public void 行动界面_赈济() => AskForDeed("您确定要赈济吗？", 行动界面_赈济逻辑);

    public void 行动界面_观赏戏曲() => AskForDeed("您确定要观赏戏曲吗？", 行动界面_观赏戏曲逻辑);

    public void 行动界面_行善() => AskForDeed("您确定要行善吗？", 行动界面_行善逻辑);

    public void 行动界面_打杂逻辑()
    {
        if (!TrySpendPoint())
            return;
        if (Player.祖父身世 == Grandfather.Beggar)
            Beg();
        else
            Labour();
    }

    public void 行动界面_赈济逻辑() => Improve(PlayerData.Instance.增加玩家名望值, atMost: 2, "赈济完成！您的名望值提高了");

    public void 行动界面_观赏戏曲逻辑() => Improve(PlayerData.Instance.增加玩家心情值, atMost: 3, "观赏戏曲完成！您的心情值提高了");

    public void 行动界面_行善逻辑() => Improve(PlayerData.Instance.增加玩家德行值, atMost: 3, "行善完成！您的德行值提高了");

    void AskForDeed(string question, Action confirmed)
    {
        if (!RefuseNoPoints())
            TiShiManager.Instance.打开提示(question, confirmed);
    }

    void Improve(Action<int> add, int atMost, string report)
    {
        if (!TrySpendPoint())
            return;
        var gain = Dice.Between(1, atMost);
        add(gain);
        UI.弹出提示($"{report}{gain}点！");
    }

    static void Labour()
    {
        var wage = Dice.Between(40, 60) * (Player.祖父身世 == Grandfather.Labourer ? 2 : 1);
        PlayerData.Instance.增加玩家铜钱(wage);
        UI.弹出提示($"打杂完成！您获得了铜钱{wage}文！");
    }

    static void Beg()
    {
        // Saved with the point spent and nothing won, so that loading does not buy another roll.
        if (Dice.OneIn(3))
            CunDangManager.Instance.游戏中存档();

        var roll = Dice.Between(0, 100);
        var (_, copper, silver) = Alms.First(row => roll <= row.UpTo);
        PlayerData.Instance.增加玩家铜钱(copper);
        PlayerData.Instance.增加玩家白银(silver);
        UI.弹出提示(silver > 0 ? $"由于特性，你乞讨到了白银*{silver}两！" : $"由于特性，你乞讨到了铜钱*{copper}文！");
    }
}
