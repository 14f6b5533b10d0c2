namespace Velmaran.Widgets;

/// <summary>Something that the stage shows and hides as a whole: a screen, a panel, a dialog.</summary>
public abstract class Layer : Widget
{
    TextInput? focused;

    public Level Level { get; init; } = Level.Panel;

    /// <summary>Belongs to no other panel, and so stays when the one it was opened from is hidden.</summary>
    public bool IsStandalone { get; init; }

    /// <summary>Runs whenever the layer goes, by its own button or along with another.</summary>
    public Action? OnHidden { get; set; }

    public bool IsShown => Stage.Instance.Layers.Contains(this);

    internal Layer? Opener { get; set; }

    /// <summary>What the layer drew when it was last traced.</summary>
    internal Tracer Tracer { get; } = new();

    /// <summary>Where the layer's shadow fell when it was last traced.</summary>
    internal Rect? Shadow { get; set; }

    /// <summary>The sheet that casts a soft shadow on the layers beneath, if the layer has one.</summary>
    internal virtual Rect? Sheet => null;

    /// <summary>A panel opened from a curtain lies on the curtain's level.</summary>
    internal Level Altitude => Opener?.Altitude > Level ? Opener.Altitude : Level;

    /// <summary>The first input has the focus until another is given it.</summary>
    internal TextInput? Focused => focused is not null && Inputs.Contains(focused) ? focused : Inputs.FirstOrDefault();

    IEnumerable<TextInput> Inputs => Tree().OfType<TextInput>();

    /// <summary>Shows the layer on top of its level. A layer that was hidden starts with its lists at the top.</summary>
    public void Show()
    {
        if (!IsShown)
        {
            focused = null;
            foreach (var table in Tree(includeHidden: true).OfType<Table>())
                table.Scrollbar.ToTop();
        }

        Stage.Instance.Show(this);
    }

    /// <summary>Hides the layer, and the panels opened from it.</summary>
    public void Hide() => Stage.Instance.Hide(this);

    /// <summary>Runs the action later, unless the layer has been hidden by then.</summary>
    public void After(double seconds, Action action) => Stage.Instance.Clock.After(seconds, action, this);

    /// <summary>The button that a key presses on this layer.</summary>
    public Pressable? ButtonFor(Key key) => Tree().OfType<Pressable>().FirstOrDefault(button => button.Keys.Contains(key));

    /// <summary>Takes its place within the window, or within the part of it that the screen beneath leaves to panels.</summary>
    internal abstract void Place(Rect window, Rect free);

    internal void Focus(TextInput input)
    {
        Focused?.Composition = "";
        focused = input;
    }

    internal void MoveFocus(int step)
    {
        var inputs = Inputs.ToList();
        if (Focused is { } current)
            Focus(inputs[(inputs.IndexOf(current) + step + inputs.Count) % inputs.Count]);
    }
}
