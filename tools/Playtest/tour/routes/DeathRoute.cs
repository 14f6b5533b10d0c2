/*
 * Walks the death and succession screens three times, adding no son, then three, then thirty with
 * long names, while Die wraps each Begin and returns the same driver once the death and a wait are
 * over.
 */
namespace Velmaran.Playtest;

static class DeathRoute
{
    public static void Walk(Tour tour)
    {
        var game = Die(tour.Begin(() => PlayerData.Instance.设置玩家年龄(67)));
        tour.Snap("逝世界面");
        game.Press("继承");
        tour.Snap("继承界面-空");

        game = Die(tour.Begin(() => EmperorWithSons("承", "睿", "景")));
        game.Press("拟定", "关闭", "继承");
        tour.Snap("继承界面");

        string[] manySons = [.. Enumerable.Repeat(Prepared.LongName, 30)];
        game = Die(tour.Begin(() => EmperorWithSons(manySons), Prepared.LongName, Prepared.LongName));
        tour.Snap("逝世界面-长名");
        game.Press("继承");
        tour.Snap("继承界面-长名");
    }

    static void EmperorWithSons(params string[] names)
    {
        Prepared.Emperor();
        // The second argument drops by one per son, so thirty names run from 46 down to 17.
        foreach (var (index, name) in names.Index())
            Prepared.Member(Kin.Son, 46 - index, name);
    }

    static Driver Die(Driver game)
    {
        game.Die();
        game.Wait(2);
        return game;
    }
}
