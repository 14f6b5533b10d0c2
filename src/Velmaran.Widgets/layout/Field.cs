namespace Velmaran.Widgets;

/// <summary>A control with its caption before it, and whatever acts on it after it.</summary>
public sealed class Field(string caption, Widget control, params Widget[] after)
    : Row([new Label(caption, TextStyle.Body.In(Theme.Muted)), control.Width is null ? control.Grow() : control, .. after]);
