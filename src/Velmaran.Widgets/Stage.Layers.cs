namespace Velmaran.Widgets;

partial class Stage
{
    readonly List<Layer> layers = [];
    readonly List<Layer> declared = [];

    /// <summary>The panel that was in front when the event now being handled came.</summary>
    Layer? origin;

    /// <summary>Pictures of layers hidden since the last layout, which give back their pixels unless still in sight.</summary>
    readonly HashSet<Painting> left = [];

    /// <summary>The layers that are shown, lowest first.</summary>
    public IReadOnlyList<Layer> Layers => layers;

    /// <summary>Every screen and panel, shown or not.</summary>
    public IReadOnlyList<Layer> Declared => declared;

    /// <summary>The one layer that takes input.</summary>
    public Layer? Top => layers.Count > 0 ? layers[^1] : null;

    /// <summary>Hides every layer above the current screen, up to and including the given level.</summary>
    public void HideUpTo(Level level)
    {
        while (layers.FindLast(layer => layer.Level > Level.Screen && layer.Altitude <= level) is { } layer)
            Hide(layer);
    }

    /// <summary>Empties the inputs of every panel, and sets their dropdowns back.</summary>
    public void ResetPanels()
    {
        var panels = declared.Where(layer => layer.Level > Level.Screen);
        foreach (var widget in panels.SelectMany(panel => panel.Tree(includeHidden: true)))
            widget.Reset();
    }

    internal void Register(Layer layer) => declared.Add(layer);

    /// <summary>Runs what an event sets off, and notes from which panel it came.</summary>
    internal void Dispatch(Action handler)
    {
        origin = layers.FindLast(layer => layer.Level is Level.Panel or Level.Curtain);
        try
        {
            handler();
        }
        finally
        {
            origin = null;
            Changed();
        }
    }

    internal void Show(Layer layer)
    {
        Top?.Focused?.Composition = "";
        layers.RemoveAll(shown => shown is Menu);
        if (layer.Level == Level.Screen)
        {
            HideUpTo(Level.Message);
            layers.Find(shown => shown.Level == Level.Screen && shown != layer)?.Hide();
        }

        if (!layers.Remove(layer))
            layer.Opener = layer.IsStandalone ? null : NearestShown(origin);
        layers.Insert(layers.FindLastIndex(shown => shown.Altitude <= layer.Altitude) + 1, layer);
        Changed();
    }

    internal void Hide(Layer layer)
    {
        if (!layers.Remove(layer))
            return;
        while (layers.FindLast(shown => shown.Opener == layer) is { } opened)
            Hide(opened);
        layer.Focused?.Composition = "";
        Clock.Cancel(layer);
        left.UnionWith(layer.Tree().OfType<Painting>());
        layer.OnHidden?.Invoke();
        Changed();
    }

    // A handler may close its own panel before it opens the next; that one then belongs to the panel beneath.
    Layer? NearestShown(Layer? layer) => layer is null || layers.Contains(layer) ? layer : NearestShown(layer.Opener);

    /// <summary>
    /// Gives back the pixels of the pictures left with their layers, but for those that a layer in sight shows too: the
    /// start screens share one landscape, which would otherwise be drawn anew, some 200 ms on a large screen, at each
    /// step from one to the next.
    /// </summary>
    void ReleaseLeftPictures()
    {
        if (left.Count == 0)
            return;
        left.ExceptWith(layers.SelectMany(layer => layer.Tree()).OfType<Painting>());
        foreach (var painting in left)
            painting.Release();
        left.Clear();
    }
}
