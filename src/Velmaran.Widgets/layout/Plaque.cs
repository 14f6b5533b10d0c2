namespace Velmaran.Widgets;

/// <summary>A card with its content in the middle of its height.</summary>
public sealed class Plaque(params Widget[] content) : Card([new Spacer(), .. content, new Spacer()]);
