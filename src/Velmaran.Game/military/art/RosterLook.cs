/*
 * Names four colour sets; Enemy and Reserve are copies of Own with another Color, so Own must stay
 * above them, because static initializers run in textual order.
 */
namespace Velmaran.Game;

/// <summary>The colours of a roster's figures, words and bars.</summary>
sealed record RosterLook(Color Color, TextStyle Text, Color Track)
{
    public static readonly RosterLook Own = new(HostColors.Own, TextStyle.Body, Theme.Strip);
    public static readonly RosterLook Enemy = Own with { Color = HostColors.Enemy };
    public static readonly RosterLook Reserve = Own with { Color = Theme.InkRule };
    public static readonly RosterLook OnDark = new(Theme.Gold, TextStyle.Body.Light, HostColors.Enemy);
}
