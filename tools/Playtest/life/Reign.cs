namespace Velmaran.Playtest;

/// <summary>The little that an emperor must do: answer his memorials, win a war and name the next era.</summary>
sealed class Reign(Driver game)
{
    const int MobilisationSilver = 500_000;

    public static bool CanAffordWar => State.返回国家白银() >= MobilisationSilver;

    /// <summary>Grants what can be granted and rejects the rest, since an overdue memorial costs support every day.</summary>
    public void AnswerMemorials()
    {
        if (State.奏章列表.Count == 0)
            return;

        game.Press("国家", "内阁", "奏章");
        var list = game.Top;
        foreach (var memorial in State.奏章列表.ToList())
        {
            game.Press(memorial.标题, "同意");
            if (game.Top != list)
                game.Press("驳回");
        }
        game.CloseAll();
    }

    /// <summary>Sends every archer against the weakest power of the north, which has only horsemen. Gives its name.</summary>
    public string WageWar()
    {
        var enemy = State.势力列表.Where(power => power.序号 is >= PowerId.Tatars and <= PowerId.WildJurchens).MinBy(power => power.国力)!.名称;
        game.DeclareWar(enemy);
        game.Muster(enemy, ("弓兵", State.返回国家弓兵()));
        game.Confirm("出征");
        game.Press("弓兵", "骑兵");
        game.CloseAll();
        return enemy;
    }

    public void CrownHeir(家族属性 heir)
    {
        game.Press("拟定");
        game.Type(1, "太");
        game.Type(2, "高皇帝");
        game.Type(3, "承平");
        game.Press("关闭", "继承");
        game.PressIn("继承", heir.姓名);
        game.Press("确定");
    }
}
