using System.Globalization;
using System.Text;

namespace Velmaran.Widgets;

/// <summary>Up to 18 digits and nothing else, so that what it holds is always a <see cref="long"/>.</summary>
public sealed class AmountInput : TextInput
{
    public bool IsEmpty => Text == "";

    /// <summary>The typed amount, 0 while empty. It is this wide so that no price formed from it can wrap.</summary>
    public Int128 Amount => IsEmpty ? 0 : long.Parse(Text, CultureInfo.InvariantCulture);

    protected override int MaxLength => 18;

    protected override Rune? Accept(Rune rune) => rune.Value switch
    {
        >= '0' and <= '9' => rune,
        >= '０' and <= '９' => new(rune.Value - '０' + '0'),
        _ => null,
    };
}
