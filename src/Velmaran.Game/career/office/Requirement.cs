namespace Velmaran.Game;

/// <summary>A line that shows how near the player is to something a promotion demands.</summary>
sealed class Requirement : Row
{
    readonly Label name;
    readonly Bar bar;
    readonly Label figures;

    public Requirement()
        : this(new(TextStyle.Note), new(), new(TextStyle.Dense, Align.End) { MaxLines = 1 })
    {
    }

    Requirement(Label name, Bar bar, Label figures)
        : base(name.Wide(80), bar.Grow(), figures.Wide(130)) => (this.name, this.bar, this.figures) = (name, bar, figures);

    /// <summary>What is not needed at all is left out.</summary>
    public void Show(string what, long held, int needed)
    {
        Visible = needed > 0;
        name.Text = what;
        (bar.Value, bar.Maximum, bar.Fill) = (held, needed, held >= needed ? Theme.Green : Theme.Gold);
        figures.Text = held >= needed ? "<color=green>已达到</color>" : $"{held}/{needed}";
    }
}
