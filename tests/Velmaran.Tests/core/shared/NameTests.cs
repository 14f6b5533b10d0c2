/*
 * Types names into the nine places where the game accepts one and checks that a name with no
 * visible character is refused like an empty one, while a name with a visible character is stored
 * exactly as typed. Reach opens the panel for a place and returns the refusal expected there; Give
 * then fills in the fields and submits. Reach must run first, because Give acts on the panel it
 * leaves open.
 */
namespace Velmaran.Tests;

public class NameTests : GameTest
{
    static readonly string[] Places = ["姓氏", "名称", "更名", "国号", "年号", "封号", "庙号", "谥号", "新君年号"];

    /// <summary>
    /// Besides spaces these hold zero-width characters, a Hangul filler, which Unicode classes as a
    /// letter, and a lone combining accent, so a plain whitespace test would let some through.
    /// </summary>
    static readonly string[] ShowNothing = [" \u3000", "\u200b", "\ufeff", "\u200b\u200b", "\u2060\u00ad\u200d", "\u3164", "\u0301"];

    public static TheoryData<string, string> Blank()
    {
        var cases = new TheoryData<string, string>();
        foreach (var place in Places)
        {
            foreach (var name in ShowNothing)
                cases.Add(place, name);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Blank))]
    public void A_name_that_shows_nothing_is_refused_as_an_empty_one(string place, string name) =>
        AssertRefused(Reach(place), () => Give(place, name));

    /// <summary>
    /// Nothing is trimmed or normalised. The 年号 case holds three chars but still passes the
    /// two-character rule, since the accent joins 永.
    /// </summary>
    [Theory]
    [InlineData("姓氏", "欧阳\u3000")]
    [InlineData("名称", "\u200b修")]
    [InlineData("更名", " 远\ufeff")]
    [InlineData("国号", "华\u200b")]
    [InlineData("年号", "永\u0301乐")]
    [InlineData("封号", "燕 ")]
    public void A_name_that_shows_keeps_every_character_typed(string place, string name)
    {
        Reach(place);
        Give(place, name);
        if (place is not ("姓氏" or "名称"))
            Game.Press("确定");

        Assert.Equal(name, place switch
        {
            "姓氏" => Player.姓氏,
            "名称" => Player.名称,
            "更名" => Members[^1].名称,
            "国号" => Country.国号,
            "年号" => Country.年号,
            _ => State.礼部册封列表.Single().爵位封号,
        });
    }

    /// <summary>Opens the panel where the name is typed, and gives the panel's own word for an empty name.</summary>
    string Reach(string place)
    {
        if (place is "姓氏" or "名称")
        {
            Launch();
            Game.Press("新游戏");
            return "请您输入姓氏及名称！";
        }

        Prepared.Emperor();
        Country.国库储银 = 500_000;
        var son = Prepared.Member(Kin.Son, 20);
        switch (place)
        {
            case "更名":
                Game.Press("家族", son.姓名, "更名");
                return "请您输入名称！";
            case "国号":
                Game.Press("国家", "礼部", "拟定国号");
                return "请输入新的国号！";
            case "年号":
                Game.Press("国家", "礼部", "拟定年号");
                return "年号需为两字！";
            case "封号":
                Game.Press("国家", "礼部", "子女册封", son.姓名);
                Game.Pick(1, "亲王");
                return "请输入亲王封号！";
            default:
                Game.Die();
                // The last two characters are the field's label, so 新君年号 gives 年号 while 庙号 stays
                // whole.
                return $"您还没有拟定“{place[^2..]}”！";
        }
    }

    /// <summary>
    /// The field under test gets the name and its neighbours get valid text, so a refusal can be
    /// put down to that one field.
    /// </summary>
    void Give(string place, string name)
    {
        switch (place)
        {
            case "姓氏" or "名称":
                Game.Type(1, place == "姓氏" ? name : "欧阳");
                Game.Type(2, place == "名称" ? name : "修");
                Game.Press("进入");
                break;
            case "更名" or "国号" or "年号" or "封号":
                Game.Type(1, name);
                Game.Press(place switch { "更名" => "确定更名", "封号" => "册封", _ => "拟定" });
                break;
            default:
                Game.Press("拟定");
                Game.Type(1, place == "庙号" ? name : "太");
                Game.Type(2, place == "谥号" ? name : "文");
                Game.Type(3, place == "新君年号" ? name : "永和");
                Game.Press("关闭", "继承", "继承");
                break;
        }
    }
}
