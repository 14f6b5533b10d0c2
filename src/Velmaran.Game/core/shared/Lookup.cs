using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>A record with an id that is unique in its list. Ids start at 1; 0 stands for none.</summary>
public interface INumbered
{
    int Id { get; }
}

/// <summary>Looking things up in the game's lists and tables. A miss is never an error.</summary>
public static class Lookup
{
    public static T? FindById<T>(this List<T> records, int id)
        where T : class, INumbered
    {
        if (id < 1)
            return null;

        // Ids are handed out rising, so halving nearly always hits; the walk is for a list that has been reordered.
        var (low, high) = (0, records.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = records[middle].Id < id ? (middle + 1, high) : (low, middle);
        }
        if (low < records.Count && records[low].Id == id)
            return records[low];

        foreach (var record in records)
        {
            if (record.Id == id)
                return record;
        }
        return null;
    }

    /// <summary>The text of a code, or the empty text for a code outside the table.</summary>
    public static string NameOf(this ImmutableArray<string> names, int code) =>
        code >= 0 && code < names.Length ? names[code] : "";
}
