using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmaran.Game;

/// <summary>A slot's file: the save record as one UTF-8 JSON object.</summary>
public static class SaveFormat
{
    static readonly JsonTypeInfo<SaveManager> Contract = BuildContract();

    public static byte[] Write(SaveManager save) => JsonSerializer.SerializeToUtf8Bytes(save, Contract);

    /// <summary>The whole record, fit to be played, or null when the file is damaged in any way.</summary>
    public static SaveManager? Read(ReadOnlySpan<byte> file)
    {
        // Some text editors put a byte order mark in front.
        if (file.StartsWith(Encoding.UTF8.Preamble))
            file = file[Encoding.UTF8.Preamble.Length..];

        try
        {
            return JsonSerializer.Deserialize(file, Contract) is { } save && IsPlayable(save) ? save : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Only what the game relies on is tested. Debts, or ratings beyond their caps, do come about in play.
    static bool IsPlayable(SaveManager save) =>
        save is
        {
            players: [_, ..],
            借款列表: [_, ..],
            国家列表: [_, ..],
            省份列表: [_, ..],
            俸禄列表: [_, ..],
            京官列表: [_, ..],
            家族数据列表: [_, ..],
            仓库列表: [_, ..],
            年: >= 1,
            月: >= 1 and <= TimeData.MonthsInYear,
            日: >= 1,
            纪年: >= 1,
            设置回合进程: TurnLength.OneDay or TurnLength.TenDays,
        }
        && save.日 <= TimeData.DaysIn(save.月)
        && save.国家列表.TrueForAll(country => float.IsFinite(country.征兵比例))
        && !NamesIn(save).Any(Names.IsTooLong);

    // A name that no input could have given would only hold up every list that shows it.
    static IEnumerable<string> NamesIn(SaveManager save) =>
    [
        .. save.players.SelectMany(player => (string[])[player.姓氏, player.名称, player.姓名]),
        .. save.家族成员列表.SelectMany(member => (string[])[member.姓氏, member.名称, member.姓名]),
        .. save.世家列表.Select(family => family.世家名称),
        .. save.官员列表.Select(official => official.姓名),
        .. save.奏章列表.Select(memorial => memorial.大臣名称),
        .. save.国家列表.SelectMany(country => (string[])[country.国号, country.年号]),
        .. save.太庙列表.SelectMany(ancestor => (string[])[ancestor.姓名, ancestor.年号, ancestor.庙号, ancestor.谥号]),
        .. save.礼部册封列表.Select(son => son.爵位封号),
    ];

    static JsonTypeInfo<SaveManager> BuildContract()
    {
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = SaveJsonContext.Default.WithAddedModifier(ForbidGaps),
            Converters = { new MemorialActionConverter() },
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            RespectNullableAnnotations = true,
            // Keeps Chinese and rich text readable. It is unsafe only inside a web page, where a save never goes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        return (JsonTypeInfo<SaveManager>)options.GetTypeInfo(typeof(SaveManager));
    }

    // Left alone, the reader would default a missing field and let a null into a list.
    static void ForbidGaps(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
            field.IsRequired = field.Set is not null;

        if (type.Kind == JsonTypeInfoKind.Enumerable)
            type.OnDeserialized = ForbidNullRecords;
    }

    static void ForbidNullRecords(object list)
    {
        if (((IList)list).Contains(null))
            throw new JsonException("A list holds null in place of a record.");
    }
}
