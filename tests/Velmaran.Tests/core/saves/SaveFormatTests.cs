/*
 * Checks the save file: what is written can be read back to the same bytes, and what is damaged or
 * impossible is refused with null. RecordWithEverythingChanged moves the fields away from their
 * usual values to expose one that is forgotten, and Edited changes a single value in the running
 * game's file. Both start from Snapshot, so they need a game that is already running.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;

namespace Velmaran.Tests;

public class SaveFormatTests : GameTest
{
    /// <summary>
    /// Serves both to compare the names and order in the file and to reach the fields without
    /// listing them, so a new public field is covered at once.
    /// </summary>
    static readonly FieldInfo[] Fields = typeof(SaveManager).GetFields();

    /// <summary>
    /// A new game's memorial list may not have the entry that the paths 奏章列表/0 and the text
    /// comparison below need.
    /// </summary>
    public SaveFormatTests()
    {
        State.新增奏章("为赈灾事", "<color=red>大旱</color>\r\n", "山东", 0, 3, 30, MemorialAction.同意赈灾, MemorialAction.拒绝赈灾);
    }

    [Fact]
    public void A_game_loaded_over_another_saves_to_the_same_bytes()
    {
        var file = SaveFormat.Write(RecordWithEverythingChanged());

        // Another seed gives a different game to load over, so a field that loading forgets keeps
        // the wrong value and shows in the bytes.
        Restart(seed: 2);
        CunDangManager.Instance.设置游戏数据(SaveFormat.Read(file)!);

        Assert.Equal(file, Snapshot());
    }

    [Fact]
    public void A_new_game_keeps_nothing_of_the_one_before()
    {
        Restart(seed: 7);
        var fresh = Snapshot();
        CunDangManager.Instance.设置游戏数据(RecordWithEverythingChanged());

        // The object itself is not needed: making it starts the dice again from seed 7, so that
        // the new life draws the same numbers as the fresh one.
        _ = new Dice(new SeededRandom(7));
        PlayerManager.Instance.初始化全部数据();

        Assert.Equal(fresh, Snapshot());
    }

    [Fact]
    public void The_file_is_readable_and_holds_the_fields_in_order()
    {
        var text = Encoding.UTF8.GetString(Snapshot());
        var root = JsonNode.Parse(text)!.AsObject();

        Assert.Equal(52, root.Count);
        Assert.Equal(Fields.Select(field => field.Name), root.Select(field => field.Key));
        // Chinese text must stand unescaped and a memorial's methods must be stored by name;
        // IsAlive must not be stored at all.
        Assert.StartsWith("""{"players":[{"姓氏":"沈","名称":"砚",""", text);
        Assert.Contains("""剩余天数":30,"同意方法":"同意赈灾","拒绝方法":"拒绝赈灾"}""", text);
        Assert.DoesNotContain(nameof(家族属性.IsAlive), text);
    }

    [Fact]
    public void An_empty_cut_or_foreign_file_is_refused()
    {
        var file = Snapshot();
        byte[] brokenText = [.. file];
        // The byte 0xFF never occurs in UTF-8, so this breaks the text while the JSON around it
        // stays whole.
        brokenText[file.AsSpan().IndexOf("沈"u8)] = 0xFF;
        byte[][] damaged =
            [[], file[..^1], file[..(file.Length / 2)], [.. file, .. file], brokenText, [.. "null"u8], [.. "[]"u8], [.. "{}"u8]];

        Assert.All(damaged, bytes => Assert.Null(SaveFormat.Read(bytes)));
    }

    /// <summary>
    /// A null replacement removes the value, while the text "null" writes a JSON null in its place.
    /// The cases go from missing values and wrong types to numbers too large, lists that may not be
    /// empty, impossible dates and method names that are unknown, combined or given as numbers.
    /// </summary>
    [Theory]
    [InlineData("操作点", null)]
    [InlineData("太庙列表", null)]
    [InlineData("城市列表/5/人口", null)]
    [InlineData("太庙列表", "null")]
    [InlineData("官员列表/3", "null")]
    [InlineData("players/0/姓名", "null")]
    [InlineData("players/0/铜钱", "\"400\"")]
    [InlineData("players/0/年龄", "3000000000")]
    [InlineData("国家列表/0/征兵比例", "1e99")]
    [InlineData("players", "[]")]
    [InlineData("借款列表", "[]")]
    [InlineData("国家列表", "[]")]
    [InlineData("省份列表", "[]")]
    [InlineData("俸禄列表", "[]")]
    [InlineData("京官列表", "[]")]
    [InlineData("家族数据列表", "[]")]
    [InlineData("仓库列表", "[]")]
    [InlineData("年", "0")]
    [InlineData("月", "13")]
    [InlineData("日", "0")]
    [InlineData("日", "32")]
    [InlineData("设置回合进程", "2")]
    [InlineData("奏章列表/0/同意方法", "\"删除存档\"")]
    [InlineData("奏章列表/0/同意方法", "\"拒绝告老还乡, 同意填补京官\"")]
    [InlineData("奏章列表/0/同意方法", "1")]
    [InlineData("奏章列表/0/拒绝方法", "null")]
    public void A_missing_or_impossible_value_is_refused(string path, string? json) =>
        Assert.Null(SaveFormat.Read(Edited(path, json)));

    /// <summary>
    /// Unusual values such as debt, a stability of 140 or an unknown version must not cost the
    /// player the save; day 31 is possible because the month is January.
    /// </summary>
    [Theory]
    [InlineData("players/0/铜钱", "-5")]
    [InlineData("players/0/玩家版本信息", "\"0.1\"")]
    [InlineData("家族成员列表/0/生命值", "-100")]
    [InlineData("城市列表/0/稳定", "140")]
    [InlineData("日", "31")]
    public void An_odd_but_possible_value_is_read(string path, string json) =>
        Assert.NotNull(SaveFormat.Read(Edited(path, json)));

    /// <summary>
    /// Day 29 is within 1 to 31, so only a check against the length of February refuses it.
    /// </summary>
    [Fact]
    public void The_day_must_exist_in_its_month()
    {
        SetDate(2, 29);

        Assert.Null(SaveFormat.Read(Snapshot()));
    }

    [Fact]
    public void A_byte_order_mark_is_no_damage() => Assert.NotNull(SaveFormat.Read([.. Encoding.UTF8.Preamble, .. Snapshot()]));

    /// <summary>Every list is longer and every counter and flag has moved, so that a forgotten field shows.</summary>
    static SaveManager RecordWithEverythingChanged()
    {
        var save = SaveFormat.Read(Snapshot())!;
        // Lists get one more default entry, flags are turned over, and other fields get 100 plus
        // their index, so two fields that are mixed up differ too.
        foreach (var (index, field) in Fields.Index())
        {
            var value = field.GetValue(save);
            if (value is IList list)
                list.Add(Activator.CreateInstance(field.FieldType.GenericTypeArguments[0]));
            else
                field.SetValue(save, value is bool flag ? !flag : 100 + index);
        }
        (save.月, save.日, save.设置回合进程) = (12, 31, TurnLength.TenDays);
        // The loop gave month, day and turn length numbers that reading would refuse, hence the
        // possible values just set, which still differ from a new game's.
        return save;
    }

    /// <summary>The running game's file with one value replaced, or removed when there is no replacement.</summary>
    static byte[] Edited(string path, string? json)
    {
        var root = JsonNode.Parse(Snapshot())!;
        var steps = path.Split('/');
        // Walks to the holder of the last step: 城市列表/5/人口 goes to the list, then to entry 5, where
        // 人口 is changed.
        var parent = steps[..^1].Aggregate(root, (node, step) => node is JsonArray ? node[int.Parse(step)]! : node[step]!);
        // Removal is asserted, so that a misspelt path fails here instead of leaving the file as
        // it was.
        if (json is null)
            Assert.True(parent.AsObject().Remove(steps[^1]));
        else if (parent is JsonArray)
            parent[int.Parse(steps[^1])] = JsonNode.Parse(json);
        else
            parent[steps[^1]] = JsonNode.Parse(json);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }
}
