namespace Velmaran.Widgets;

/// <summary>Buttons of equal width across the foot of a panel.</summary>
public sealed class ButtonBar(params Button[] buttons) : Row([.. buttons.Select(button => button.Grow())]);
