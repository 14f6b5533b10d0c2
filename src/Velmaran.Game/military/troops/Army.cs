/*
 * Counts men per kind in an array indexed by the enum's number, so the kinds must be numbered from
 * 0 without gaps.
 */
namespace Velmaran.Game;

/// <summary>So many men of each kind.</summary>
public sealed class Army
{
    readonly long[] men = new long[Troops.All.Length];

    public long Total => men.Aggregate(0L, (sum, count) => sum.Plus(count));

    /// <summary>
    /// Returned by reference, so army[kind] -= n changes the array itself.
    /// </summary>
    public ref long this[TroopKind kind] => ref men[(int)kind];

    public void Fill(Func<TroopKind, long> count)
    {
        foreach (var kind in Troops.All)
            this[kind] = count(kind);
    }

    public void CopyFrom(Army other) => other.men.CopyTo(men, 0);

    public void Clear() => Array.Clear(men);

    /// <summary>As in 步兵:500人.</summary>
    public string Line(TroopKind kind) => $"{kind.Name()}:{this[kind]}人";
}
