/*
 * Plays campaigns from the declaration of war to their settlement and checks losses, rewards and
 * records. March prepares the war and opens the battle, after which the tests press a troop kind
 * and then its target. A battle ends in victory, defeat or withdrawal, and its settlement brings
 * survivors home, changes morale and may leave a memorial asking for compensation. Fixed luck is
 * used where the losses depend on draws.
 */
namespace Velmaran.Tests;

public class BattleTests : EmperorAtArmsTest
{
    static NewZhanzhengManager Battle => NewZhanzhengManager.Instance;

    [Fact]
    public void Victory_brings_the_survivors_to_the_capital_and_tribute_at_New_Year()
    {
        var (archers, ships) = (State.返回国家弓兵(), Country.战船);
        March(PowerId.Oirats, 1200, ("弓兵", 20_000), ("五军营", 500));
        Luck.AlwaysLowest();

        Game.Press("弓兵", "骑兵");

        Assert.Equal("恭喜皇上出征大捷！军心+5", Popup);
        Assert.Contains("您击败了敌军，赢得了本次战役！\n此次出征我军伤亡:1200人\n敌军伤亡:1200人", Game.TopText);
        // City archers were gathered from the cities but come home to the capital: 20,000 - 1200 =
        // 18,800. The camp's 500 go back to their camp.
        Assert.Equal((18_800, archers - 1200, 15_000, ships), (Capital.弓兵人数, State.返回国家弓兵(), Country.五军营兵力, Country.战船));
        Assert.Equal((55, 50, "沈砚御驾亲征，征服瓦剌！"), (Country.军心, Country.民心, LastRecord));
        Assert.Null(State.FindPower(PowerId.Oirats));

        var silver = Country.国库储银;
        Game.CloseAll();
        Game.Press("国家", "内阁", "奏章", "为战后抚恤事");
        Assert.Equal("启奏皇上，征讨瓦剌之战我军伤亡共1200人，需白银12000两用于抚恤，请皇上恩准。", State.奏章列表.Single().内容);
        Game.Press("同意");
        Court.每年朝贡逻辑();
        // Compensation is ten silver per fallen man, 12,000 for 1200, and tribute brings 300,000.
        Assert.Equal(silver - 12_000 + 300_000, Country.国库储银);

        Game.CloseAll();
        Prepared.EveOf(1437, 1, 1);
        Game.Press("完成回合");
        Assert.Contains("启奏皇上，瓦剌前来朝贡，献上白银30万两！", Game.Dump());
    }

    [Fact]
    public void Defeat_loses_the_army_and_leaves_the_enemy_as_strong_as_before()
    {
        var marines = State.返回国家水兵();
        March(PowerId.Ashikaga, 32_003, ("水军", 5000));

        Game.Press("水军", "弓兵");

        Assert.Contains("您的军队被击败了！\n此次出征我军伤亡:5000人\n敌军伤亡:5000人", Game.TopText);
        // A strength of 32,003 gives 8000 men of each of four kinds, and only the attacked archers
        // lose 5000. The enemy's strength is not reduced by a war it wins.
        Assert.Equal((3000, 8000, marines - 5000), (Battle.敌军弓兵, Battle.敌军水兵, State.返回国家水兵()));
        Assert.Equal((45, 48, "沈砚御驾亲征，征服足利幕府失败..."), (Country.军心, Country.民心, LastRecord));
        Assert.Equal((32_003, true), (Power(PowerId.Ashikaga).国力, Power(PowerId.Ashikaga).状态));
        Assert.Equal(50_000, State.奏章列表.Single().地方序号);
    }

    [Fact]
    public void Wiping_each_other_out_is_a_victory()
    {
        March(PowerId.Uriankhai, 5000, ("骑兵", 5000));
        Luck.AlwaysHighest();

        Game.Press("骑兵", "骑兵");

        // Both armies stand at 0, and the tribute entry shows that this counts as a win.
        Assert.Equal((0, "兀良哈三卫"), (Battle.我军骑兵, State.朝贡列表.Single().名称));
    }

    [Fact]
    public void Withdrawal_is_the_only_other_way_out_and_settles_the_battle_once()
    {
        var troops = State.返回国家兵力();
        March(PowerId.Oirats, 120_000, ("步兵", 5000));
        AssertRefused("此兵种兵力不足！", () => Game.Press("弓兵"));
        AssertRefused("敌军没有水军！", () => Game.Press("步兵", "水军"));
        // Neither key may close the battle or pass a day, or the army would be left unsettled.
        foreach (var key in (Key[])[Key.Escape, Key.Escape, Key.Space])
            Game.Strike(key);
        Assert.Equal([.. Troops.All.Select(kind => kind.Name()), "撤军"], Target.Under(Game.Top).Select(target => target.Caption()));
        Assert.Equal(1, Today.日);

        Game.Confirm("撤军");
        Assert.Equal((troops, 48, "沈砚御驾亲征，征服瓦剌未果，班师回朝..."), (State.返回国家兵力(), Country.军心, LastRecord));
        // Nobody fell, so no compensation is asked for.
        Assert.Empty(State.奏章列表);

        var settled = Snapshot();
        // Calling the commands directly goes past the buttons, and a settled battle must still
        // ignore them.
        Battle.设置目标序号(TroopKind.Cavalry.Number());
        Battle.兵种进攻(0);
        Battle.撤军();
        Game.Press("确定");
        Assert.Equal(settled, Snapshot());
    }

    [Fact]
    public void A_loss_and_its_compensation_stop_at_their_limits()
    {
        Capital.步兵人数 = Country.国库储粮 = 1_000_000_000_000;
        March(PowerId.Oirats, 50_000_000_000, ("步兵", 10_000_000_000));

        Game.Press("步兵", "骑兵", "撤军", "确定");

        // Both the loss and ten times the loss can exceed the int range, so they are capped
        // instead of wrapping.
        Assert.Equal((int.MaxValue, int.MaxValue), (Battle.我军死伤, State.奏章列表.Single().地方序号));
    }

    [Fact]
    public void An_all_out_attack_draws_the_enemy_losses_first()
    {
        March(PowerId.Joseon, 240_000, ("步兵", 60_000), ("神机营", 100));
        // The first four draws are the enemy's losses, one for each kind of 60,000, and add up to
        // 80,010. The fifth takes 49,999 of the infantry; with the 100 men of 神机营, all lost, that
        // makes 50,099.
        Luck.Next(20_001, 20_002, 20_003, 20_004, 49_999);

        Battle.兵种进攻(0);

        Assert.Equal((39_999, 39_996, 80_010), (Battle.敌军步兵, Battle.敌军水兵, Battle.敌军死伤));
        Assert.Equal((10_001, 0, 50_099), (Battle.我军步兵, Battle.我军神机营, Battle.我军死伤));
    }

    /// <summary>
    /// Strength and ratings are set after the declaration, so its effects cannot shift the starting
    /// 50s. Confirming 出征 opens the battle.
    /// </summary>
    void March(int powerId, long strength, params (string Kind, long Men)[] troops)
    {
        var enemy = Power(powerId);
        Game.DeclareWar(enemy.名称);
        (enemy.国力, Country.军心, Country.民心) = (strength, 50, 50);
        Game.Muster(enemy.名称, troops);
        Game.Confirm("出征");
    }
}
