namespace Velmaran.Game;

/// <summary>A manager or data holder. The scene has one of each; building another takes its place.</summary>
public abstract class SceneObject<TSelf>
    where TSelf : SceneObject<TSelf>
{
    protected SceneObject() => Instance = (TSelf)this;

    public static TSelf Instance { get; private set; } = null!;
}
