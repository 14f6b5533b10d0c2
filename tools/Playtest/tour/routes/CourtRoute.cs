/*
 * Walks the court: ministry of personnel, cabinet, ministry of rites and harem. The first game
 * passes through Personnel, Cabinet and House on one driver, and the first two close their way
 * back to the 国家 screen for the next. The second game repeats House with long names, and the third
 * snaps lists left empty under a plain emperor. Reign prepares the first two, and many presses
 * rely on the records it writes.
 */
namespace Velmaran.Playtest;

static class CourtRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.Begin(() => Reign("景和", "秦"));
        game.Press("国家");
        Personnel(tour, game);
        Cabinet(tour, game);
        House(tour, game, "");

        game = tour.Begin(() => Reign(Prepared.LongName, Prepared.LongName), Prepared.LongName, Prepared.LongName);
        game.Press("国家");
        House(tour, game, "-长名");

        game = tour.Begin(Prepared.Emperor);
        game.Press("国家", "后宫");
        tour.Snap("后宫界面-空");
        game.Press("关闭", "礼部", "太庙");
        tour.Snap("礼部_太庙界面-空");
        game.Press("关闭", "关闭", "内阁", "奏章");
        tour.Snap("内阁_奏章界面-空");
    }

    static void Personnel(Tour tour, Driver game)
    {
        game.Press("吏部");
        tour.Snap("六部界面-吏部");
        // The name is read from State, so the label follows whoever is third in the list; Reign's
        // removal starts at index 3 and leaves that entry in place.
        game.Press("吏部总览", State.官员列表[2].姓名, "关闭", "关闭");
        game.Press("地方官员", "山东布政司", "任命都指挥使", "关闭", "关闭", "关闭");
        game.Press("京师官员", "罢免", "关闭", "关闭", "关闭");
    }

    static void Cabinet(Tour tour, Driver game)
    {
        game.Press("内阁");
        tour.Snap("六部界面-内阁");
        game.Press("奏章", "为内阁空缺事", "关闭", "为辞官事");
        tour.Snap("内阁_奏章详情界面-辞官");
        game.Press("关闭", "关闭", "国策", "赋税革新", "关闭", "关闭", "决议", "关闭", "关闭");
    }

    /// <summary>
    /// Ends with the harem still open, so a walk that needs the 国家 screen cannot follow it on the
    /// same driver. The variant is added to the snapshot names to keep the two runs apart.
    /// </summary>
    static void House(Tour tour, Driver game, string variant)
    {
        game.Press("礼部");
        tour.Snap($"六部界面-礼部{variant}");
        game.Press("拟定国号", "关闭", "拟定年号", "关闭");
        Visit("子女册封", "礼部_子女册封界面", "亲王", "礼部_子女册封详情界面");
        Visit("太庙", "礼部_太庙界面", "第1代", "礼部_太庙详情界面");
        game.Press("关闭");
        Visit("后宫", "后宫界面", "皇后", "后宫详情界面");
        game.Press("后宫", "翻牌子");

        // Opens a list, then one of its rows. The two closes undo the detail and the list, which
        // returns to the screen that held the button.
        void Visit(string button, string list, string row, string detail)
        {
            game.Press(button);
            tour.Snap(list + variant);
            game.Press(row);
            tour.Snap(detail + variant);
            game.Press("关闭", "关闭");
        }
    }

    /// <summary>A reign well under way, with the two names wherever a player could have typed one.</summary>
    static void Reign(string name, string title)
    {
        Prepared.LateGame();
        // Drops indices 3 to 57, so LateGame must already have supplied at least 58 officials or
        // the call throws.
        State.官员列表.RemoveRange(3, 55);
        // Each Dequeue hands out the next high-ranking entry, so the posts below draw on different
        // entries. The queue needs one for each capital post after the first and two for the
        // province; running out throws.
        var grandees = new Queue<官员属性>(State.官员列表.Where(official => official.官职品级 >= 17));
        foreach (var post in Posts.Capital.Skip(1))
            State.CapitalPosts.Holder(post) = grandees.Dequeue().序号;
        State.设置地方布政使(3, grandees.Dequeue().序号);
        State.设置地方按察使(3, grandees.Dequeue().序号);

        State.官员列表[0].年龄 = 64;
        // This first issue must leave a memorial in the list, because the next line indexes it.
        // The second issue then runs with that one expired and the month moved to 5.
        ZouzhangManager.Instance.发放奏章();
        State.奏章列表[0].剩余天数 = 0;
        Today.月 = 5;
        ZouzhangManager.Instance.发放奏章();
        (State.国策列表[0].研究状态, State.国策列表[0].研究天数, State.国策列表[3].完成状态) = (true, 386, true);

        foreach (var member in Members.Where(member => member.关系序号 == Kin.Concubine))
            (member.姓名, member.年龄) = (JiazuData.Instance.返回随机姓氏() + JiazuData.Instance.返回随机女名(), Dice.Between(18, 40));
        // Both lists are refreshed before they are edited by index. At least two children and one
        // consort must be listed, and that consort must match a clan member.
        GuojiaManager.Instance.更新礼部子女册封列表();
        GuojiaManager.Instance.后妃更新逻辑();
        State.礼部册封列表[0].爵位等级 = RoyalTitle.CrownPrince;
        (State.礼部册封列表[1].爵位等级, State.礼部册封列表[1].爵位封号) = (RoyalTitle.Prince, title);
        (State.后宫列表[0].位份, State.后宫列表[0].亲密) = (5, 50_000);
        JiazuData.Instance.FindMember(State.后宫列表[0].序号)!.姓名 = PlayerData.Instance.获取玩家姓氏() + name;
        // The number passed falls by nine with each generation: 71, 62, 53. House opens the row
        // 第1代, so it needs these entries.
        for (var generation = 0; generation < 3; generation++)
            State.新增太庙成员(PlayerData.Instance.获取玩家姓氏() + name, 71 - generation * 9, "洪熙", title + "祖", name + "文武钦明");
    }
}
