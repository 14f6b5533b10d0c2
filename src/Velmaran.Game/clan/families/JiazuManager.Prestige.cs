namespace Velmaran.Game;

// The clan's standing among the great families.
partial class JiazuManager
{
    /// <summary>What the clan's wealth, its size and the player's rank are worth today.</summary>
    public long 获取家族声望计算公式()
    {
        var wealth = (Int128)Clan.农田 * 15 + Clan.铜钱 / 1000 + Clan.白银 + Clan.粮食 / 500;
        var rank = 200L * PlayerData.Instance.获取玩家爵位序号() + 50L * PlayerData.Instance.获取玩家官职序号();
        return long.CreateSaturating(wealth + 10 * 获取家族成员存活人数() + rank);
    }

    public void 家族声望浮动逻辑()
    {
        foreach (var family in JiazuData.Instance.世家列表)
        {
            if (family.序号 != JiazuData.OwnFamilyId && Dice.OneIn(2))
                family.总声望 = family.总声望.Plus(Dice.Between(1, 2));
        }
    }

    /// <summary>A tie goes against the clan.</summary>
    public void 家族排名奖励发放逻辑()
    {
        if (JiazuData.Instance.世家列表.Exists(family => family.序号 != JiazuData.OwnFamilyId && family.总声望 >= JiazuData.Instance.获取家族总声望()))
            return;
        JiazuData.Instance.增加家族铜钱(388);
        PlayerData.Instance.增加玩家名望值(8);
        UI.新增日志("恭喜您的家族当前处于第一名，为您奉上铜钱*388文，名望值*8！\r\n【已为您存入家族资产】");
    }

    public void 控制家族排名界面显示()
    {
        刷新家族排名列表();
        家族_排名界面.Show();
    }

    /// <summary>The families stay in the new order, so that equals keep their places next time.</summary>
    public void 刷新家族排名列表()
    {
        JiazuData.Instance.世家列表 = [.. JiazuData.Instance.世家列表.OrderByDescending(family => family.总声望)];
        销毁家族排名列表();
        foreach (var (index, family) in JiazuData.Instance.世家列表.Index())
        {
            var row = 家族排名列表父物体.Add(
                NoItem.Select(family.序号, 打开家族排名详情界面), $"{index + 1}", family.世家名称, $"{family.总声望}", $"{family.关系值}");
            row.IsMarked = family.序号 == JiazuData.OwnFamilyId;
            if (row.IsMarked)
                ownRank.Text = $"本族位列第{index + 1}";
        }
    }

    void 销毁家族排名列表() => 家族排名列表父物体.Clear();

    static void CopyOwnPrestige() => JiazuData.Instance.设置世家总声望(JiazuData.OwnFamilyId, JiazuData.Instance.获取家族总声望());
}
