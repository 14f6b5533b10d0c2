/*
 * Applies the passing of time to the members: failing health, meals, births, work and death. Each
 * public method is a separate step over the shared member list, the clan's stores or the list of
 * pregnancies. Death comes in stages: health falls to 0, lifespan then runs down, and Mourn
 * finally stamps the member with DeadLifespan.
 */
namespace Velmaran.Game;

// The members' day: they eat, work, fall ill, give birth and die.
partial class JiazuManager
{
    const int 家族成员粮食食用斤数 = 1;

    /// <summary>
    /// The dead stay in the list but are not counted, so they need no grain.
    /// </summary>
    int DailyGrain => 获取家族成员存活人数() * 家族成员粮食食用斤数;

    /// <summary>Health goes first, then the years that are left; only with both gone does a member die.</summary>
    public void 家族成员每日健康计算()
    {
        foreach (var member in Members)
        {
            // A member passes through one branch per run. One with 1 health who loses 2 stops at 0
            // and can lose lifespan only from the next run.
            if (member.健康值 > 0)
            {
                if (Dice.OneIn(6))
                    member.健康值 = Math.Max(0, member.健康值 - Dice.Between(1, 2));
            }
            else if (member.IsAlive)
            {
                if (Dice.OneIn(2))
                    member.生命值--;
            }
            else if (member.生命值 != 家族属性.DeadLifespan)
            {
                // Mourn sets the mark tested above, so a death is mourned once and not again on
                // each later day.
                Mourn(member);
            }
        }
    }

    public void 扣除家族日常粮食()
    {
        var need = DailyGrain;
        // Grain is taken for the whole clan or not at all: 7 jin for 8 members leaves the 7 in
        // store, and each living member loses 1 health.
        if (Clan.粮食 >= need)
        {
            JiazuData.Instance.扣除家族粮食(need);
            return;
        }
        foreach (var member in Members)
        {
            if (member.IsAlive)
                member.健康值--;
        }
        PlayerData.Instance.扣除玩家健康值(1);
        UI.新增日志($"家族存粮不足，您及其他家族成员的健康值将持续降低，每日需粮{need}斤，请您及时补充！");
    }

    public void 怀孕生产逻辑()
    {
        var pregnancies = JiazuData.Instance.家族怀孕列表;
        // Goes first, so that no child is born to a mother who has died.
        pregnancies.RemoveAll(static pregnancy => !Instance.返回家族成员是否存活(pregnancy.怀孕者序号));
        foreach (var pregnancy in pregnancies)
        {
            // Lowered before the test: a count of 1 becomes 0 and the birth is today, while a
            // count of 2 waits for the next run.
            if (--pregnancy.怀孕待产天数 > 0)
                continue;
            if (pregnancy.怀孕待产类别 == ChildKind.Son)
                Welcome("儿子", JiazuData.Instance.返回随机男名(), Kin.Son);
            else if (pregnancy.怀孕待产类别 == ChildKind.Daughter)
                Welcome("女儿", JiazuData.Instance.返回随机女名(), Kin.Daughter);
        }
        // Left until the loop has ended, because removing from a list while foreach walks it
        // throws.
        pregnancies.RemoveAll(static pregnancy => pregnancy.怀孕待产天数 <= 0);
    }

    public void 家族成员打工逻辑()
    {
        if (Today.日 != 15 || PlayerData.Instance.IsEmperor)
            return;
        var earned = 0;
        foreach (var member in Members)
        {
            // Both bounds are strict: a worker needs at least 61 health and 16 years.
            if (member is { IsAlive: true, 健康值: > 60, 年龄: > 15 })
                earned += Dice.Between(40, 75);
        }
        if (earned == 0)
            return;
        JiazuData.Instance.增加家族铜钱(earned);
        UI.新增日志($"您的家族成员近期通过劳动共赚取铜钱*{earned}文！\r\n【已存入家族资产】");
    }

    void Mourn(家族属性 member)
    {
        (member.生命值, member.健康值) = (家族属性.DeadLifespan, 0);
        var grief = Dice.Between(10, 20);
        PlayerData.Instance.扣除玩家心情值(grief);
        UI.新增日志($"亲人逝世，你悲伤至极.....心情值-{grief}");

        var obituary = $"您的亲人【{返回家族成员关系(member.关系序号)}】<color=blue>{member.姓名}</color>" +
            $"于{TimeManager.Instance.FullDate}逝世，终年 <color=blue> {member.年龄} </color> 岁！";
        Report(obituary);
        JiluManager.Instance.新增记录(obituary);
    }

    static void Welcome(string child, string givenName, int kin)
    {
        // The child takes the player's surname and starts at age 0, with a lifespan of its own
        // drawn here.
        JiazuData.Instance.新增家族成员(PlayerData.Instance.获取玩家姓氏(), givenName, 0, Dice.Between(80, 95), kin);
        UI.系统提示($"您的{child}出生啦！\r\n【您可前往“家族界面”查看！】");
        JiluManager.Instance.新增记录($"您的{child}出生了！");
    }
}
