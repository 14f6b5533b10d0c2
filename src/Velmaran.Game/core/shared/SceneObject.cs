namespace Velmaran.Game;

/// <summary>A manager or data holder. Its constructor may not touch the others; they may not be there yet.</summary>
public abstract class SceneObject
{
    /// <summary>Fills the object's panels, once every object of the scene exists.</summary>
    protected internal virtual void BuildPanels()
    {
    }

    /// <summary>Runs once every panel is built and the start screen is shown.</summary>
    protected internal virtual void Start()
    {
    }
}

/// <summary>The scene has one of each kind; building another takes its place.</summary>
public abstract class SceneObject<TSelf> : SceneObject
    where TSelf : SceneObject<TSelf>
{
    protected SceneObject() => Instance = (TSelf)this;

    public static TSelf Instance { get; private set; } = null!;
}
