/*
 * Wears the house down on the 15th, brings it down when its condition is 0 or less, and lets the
 * player repair or upgrade it. Upgrade and repair each check, prompt and then act, with payment as
 * the last hurdle before anything changes. The steward's daily round raises the same condition
 * through the same setter.
 */
namespace Velmaran.Game;

// The house: its wear and collapse, its repair and its upgrades.
partial class JiazuManager
{
    const int RepairCost = 100;
    const int RepairGain = 10;

    public void 房屋建筑值计算逻辑()
    {
        if (Today.日 == 15)
            JiazuData.Instance.设置房屋建筑值(Clan.房屋建筑值 - Dice.Between(3, 5));
        // Tested every time, not just on the 15th, and after the wear, so a house worn out today
        // falls today.
        if (Clan.房屋建筑值 <= 0)
            Collapse();
    }

    public void 控制家族房屋界面显示()
    {
        更新家族界面UI();
        家族_房屋界面.Show();
    }

    public void 家族房屋_房屋升级()
    {
        if (Refuse.When(Clan.房屋等级 == HouseLevel.Palace, "您的房屋等级已达到最高！") || HouseUpgradeTable.Find(Clan.房屋等级) is not { } upgrade)
            return;
        TiShiManager.Instance.打开提示($"您确定要将房屋升级至【{返回房屋等级名称显示(Clan.房屋等级 + 1)}】吗？{upgrade.Warning}\r\n{upgrade.Terms}", 家族房屋_房屋升级逻辑);
    }

    public void 家族房屋_修缮()
    {
        if (!Refuse.When(Clan.房屋建筑值 >= JiazuData.MaxHouseCondition, "房屋建筑值已满，无需修缮！"))
            TiShiManager.Instance.打开提示("您确定要对房屋进行修缮吗？\r\n【建筑值+10 花费铜钱*100文】", 家族房屋_修缮逻辑);
    }

    void 家族房屋_房屋升级逻辑()
    {
        // The tests run left to right and payment comes last, so no silver is taken when the
        // office grade is too low. An emperor skips the grade test.
        if (HouseUpgradeTable.Find(Clan.房屋等级) is not { } upgrade
            || Refuse.When(!PlayerData.Instance.IsEmperor && PlayerData.Instance.获取玩家官职序号() < upgrade.LeastGrade, upgrade.Refusal)
            || !Purse.TryPaySilver(upgrade.Silver))
        {
            return;
        }
        Clan.房屋等级++;
        Announce("您成功将房屋升级！");
    }

    void 家族房屋_修缮逻辑()
    {
        if (!Purse.TryPayCopper(RepairCost))
            return;
        JiazuData.Instance.设置房屋建筑值(Clan.房屋建筑值 + RepairGain);
        Announce("修缮成功！");
    }

    /// <summary>Comes again every day until the house is mended.</summary>
    static void Collapse()
    {
        PlayerData.Instance.扣除玩家健康值(Dice.Between(8, 20));
        Report("由于家族房屋建筑值过低导致家族房屋倒塌，您受伤了！请您及时对房屋进行修缮，防止再次发生危害！");
        foreach (var member in Members)
        {
            if (!member.IsAlive)
                continue;
            // Floored at 0: a member with 35 health and a loss of 40 ends at 0, not -5. From there
            // the daily health check starts to take lifespan.
            member.健康值 = Math.Max(0, member.健康值 - Dice.Between(30, 50));
            UI.系统提示("家族房屋建筑值为0导致房屋倒塌，造成多名亲人受重伤，请您及时对房屋进行修缮以及对受伤者进行医治！");
        }
        // A hut has no lower level to fall to, but the injuries above have already been dealt.
        if (Clan.房屋等级 <= HouseLevel.Hut)
            return;
        Clan.房屋等级--;
        UI.系统提示("家族房屋建筑值为0，房屋已降级，请您前往家族界面及时对房屋进行修缮！");
    }

    void WriteHouse()
    {
        var (living, capacity) = (获取家族成员存活人数(), 返回房屋容纳上限(Clan.房屋等级));
        家族房屋_房屋类型显示.Text = $"房屋类型:{返回房屋等级名称显示(Clan.房屋等级)}";
        家族房屋_房屋容纳显示.Text = $"房屋容纳\r\n{living}/{capacity}";
        家族房屋_房屋建筑值显示.Text = $"房屋建筑值\r\n{Clan.房屋建筑值}/100";
        (occupancyBar.Value, occupancyBar.Maximum) = (living, capacity);
        conditionBar.Value = Clan.房屋建筑值;
        housePicture.Level = Clan.房屋等级;
        // Find gives null when the level has no further upgrade, and the note then says so.
        upgradeNote.Text = HouseUpgradeTable.Find(Clan.房屋等级)?.Terms ?? "已是最高等级";
    }
}
