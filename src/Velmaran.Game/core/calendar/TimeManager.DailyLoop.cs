/*
 * Carries out a new day, after 时间流逝逻辑 has moved the date on. Health is drained first, then the
 * month and the year open if their day has come, and a player without health goes to the death
 * panel before the daily rules. Otherwise those rules run, followed by history events unless the
 * player is emperor, the autosave if it is on, and last the limits on figures and the fall of
 * countries. The steps share state through the managers and data objects instead of passing
 * results on.
 */
namespace Velmaran.Game;

// One day of the world. The order binds: later rules read what earlier ones wrote.
partial class TimeManager
{
    void 每日执行逻辑()
    {
        DrainHealth();
        if (Today.Is(TimeData.FirstYear, 1, 5))
            PlayerManager.Instance.控制礼包码界面显示();
        if (Today.IsMonthStart)
            BeginMonth();
        if (Today.IsNewYear)
            BeginYear();
        UI.新增日志($"<color=blue>【{EraYear}】{CommonEraDate}</color>");

        // Tested after the drain and the monthly and yearly work, so health lost today counts at
        // once. Returning skips the daily rules and the autosave, and 完成回合 ends a ten-day turn
        // early once that panel is shown.
        if (PlayerData.Instance.获取玩家健康值() <= 0)
        {
            OverManager.Instance.打开逝世界面();
            return;
        }
        RunDailyRules();
        if (!PlayerData.Instance.IsEmperor)
        {
            EventManager.Instance.史实事件触发方法();
            GuojiaManager.Instance.历史变迁逻辑();
        }

        if (CunDangManager.Instance.自动存档状态)
            CunDangManager.Instance.游戏中自动存档();
        XitongManager.Instance.数值上限判断逻辑();
        GuojiaManager.Instance.国家灭亡逻辑();
    }

    /// <summary>Each of these tests the date and the player's status for itself.</summary>
    static void RunDailyRules()
    {
        OverManager.Instance.判断死亡条件();
        ZouzhangManager.Instance.发放奏章();
        GuojiaManager.Instance.每年征收税收();
        JiazuData.Instance.设置家族额外声望(JiazuManager.Instance.获取家族声望计算公式());
        BankManager.Instance.每日执行逻辑();
        JiazuManager.Instance.家族成员每日健康计算();
        JiazuManager.Instance.农田丰收逻辑();
        BankManager.Instance.借款后续判断();
        JiazuManager.Instance.扣除家族日常粮食();
        JiazuManager.Instance.怀孕生产逻辑();
        GuojiaManager.Instance.建筑效果逻辑();
        GuojiaManager.Instance.粮食消耗逻辑();
        GuojiaManager.Instance.内帑补充逻辑();
        JiazuManager.Instance.房屋建筑值计算逻辑();
        RewardManager.Instance.判断推送广告();
        // Stands after the harvest, birth and building rules, so what they changed today can
        // already reach a goal. Changes made by the rules below are measured tomorrow.
        ChengjiuManager.Instance.成就完成逻辑();
        CityManager.Instance.城市人口跌涨逻辑();
        GuojiaManager.Instance.官员随机逝世逻辑();
        GuojiaManager.Instance.国家发放俸禄();
        GuojiaManager.Instance.国家官员退休逻辑();
        GuojiaManager.Instance.更新礼部子女册封列表();
        GuojiaManager.Instance.奏章有效期判断();
        UI.随机tips显示();
        JiazuManager.Instance.家族管家职能逻辑();
        JiazuManager.Instance.家族声望浮动逻辑();
        GuojiaManager.Instance.NPC势力综合实力增加逻辑();
        GuojiaManager.Instance.国家年号变更逻辑();
        GuojiaManager.Instance.内阁国策研究状态逻辑();
        GuojiaManager.Instance.国家官员属性效果逻辑();
        GuojiaManager.Instance.国家在押囚犯波动逻辑();
        GuojiaManager.Instance.北方势力入侵逻辑();
        GuojiaManager.Instance.后妃更新逻辑();
        GuojiaManager.Instance.后妃魅力下降逻辑();
        GuanjueManager.Instance.官职任务发放逻辑();
        GuanjueManager.Instance.官职任务积压触发逻辑();
        GuanjueManager.Instance.官职功勋奖励逻辑();
        GuojiaManager.Instance.每年朝贡逻辑();
        JiazuManager.Instance.家族成员打工逻辑();
        BankManager.Instance.银钱比例波动逻辑();
        GuanjueManager.Instance.任务自动处理逻辑();
        JiazuManager.Instance.农田托管判断逻辑();
        HushiManager.Instance.互市价格波动逻辑();
        NewChanyeManager.Instance.货物产出逻辑();
        NewChanyeManager.Instance.货仓护卫逻辑();
        XueyeManager.Instance.自动学习特权逻辑();
        PlayerManager.Instance.身世恢复健康心情();
    }

    /// <summary>
    /// Health falls on five days a month, by 2 with a senior steward and otherwise by 2 or 3, which
    /// makes 10 against 10 to 15. February has a 28th too, so no month misses a drain.
    /// </summary>
    static void DrainHealth()
    {
        if (Today.日 is 1 or 10 or 15 or 20 or 28)
            PlayerData.Instance.扣除玩家健康值(JiazuData.Instance.获取家族管家等级() == Steward.Senior ? 2 : Dice.Between(2, 3));
    }

    void BeginMonth()
    {
        UI.游戏界面_日志内容.Text = $"【{EraYear}】\r\n公元{Today.年}年{Today.月}月";
        // BeginMonth runs twelve times a year, so the New Year test keeps this to one year in
        // office for each calendar year.
        if (Today.IsNewYear && Player.官职序号 >= Grade.Lowest)
            Player.官职上任年数++;
        GuanjueManager.Instance.发放俸禄();
        GuojiaManager.Instance.每月国库支出();
        PlayerData.Instance.设置玩家学业点(PlayerData.MonthlyStudyPoints);
        // Set, not added, so unspent points do not carry over: 2 left on the 31st become 6, not 8.
        XingdongManager.Instance.行动点 = XingdongManager.MonthlyPoints;
        JiazuManager.Instance.家族管家月薪发放逻辑();
        XingdongManager.Instance.本月可否问答 = true;
        JiazuManager.Instance.设置操作点(JiazuManager.MonthlyPoints);
        JiazuManager.Instance.家族排名奖励发放逻辑();
        GuanjueManager.Instance.出巡次数恢复逻辑();
        // Logged last, so that the figures come after the pay, spending and rewards above.
        UI.新增日志($"家族资产月报\r\n铜钱:{Clan.铜钱}文\r\n白银:{Clan.白银}两\r\n粮食:{Clan.粮食}斤");
    }

    static void BeginYear()
    {
        PlayerData.Instance.设置玩家年龄(PlayerData.Instance.获取玩家年龄() + 1);
        PlayerData.Instance.扣除玩家生命值(1);
        GuojiaManager.Instance.国策每年效果逻辑();
        // This and the three permissions below are set afresh, so one left unused last year brings
        // nothing extra.
        Player.可面圣次数 = 1;
        State.本年可否科举 = true;
        State.Country.本年可否大赦天下 = true;
        State.Country.本年打击贪腐 = true;
        foreach (var member in Members)
        {
            // Age and life move in opposite directions, as for the player: 40 and 30 become 41 and
            // 29. The dead keep their figures.
            if (member.IsAlive)
                (member.年龄, member.生命值) = (member.年龄 + 1, member.生命值 - 1);
        }
        GuojiaManager.Instance.国家官员年龄增长逻辑();
    }
}
