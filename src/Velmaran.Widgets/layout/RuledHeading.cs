namespace Velmaran.Widgets;

/// <summary>A centred heading with a hairline at either side.</summary>
public sealed class RuledHeading(string text, TextStyle style) : Row(new Rule().Grow(), new Label(text, style), new Rule().Grow());
