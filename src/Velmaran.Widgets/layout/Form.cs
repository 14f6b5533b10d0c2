namespace Velmaran.Widgets;

/// <summary>Fields one below another, their controls flush with each other.</summary>
public sealed class Form : Column
{
    public Form(params Field[] fields)
        : base([.. fields])
    {
        var captions = Array.ConvertAll(fields, field => field.Children[0]);
        var widest = captions.Max(caption => caption.Measure(float.PositiveInfinity).Width);
        foreach (var caption in captions)
            caption.Width = widest;
    }
}
