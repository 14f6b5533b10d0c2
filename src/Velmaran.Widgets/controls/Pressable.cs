namespace Velmaran.Widgets;

/// <summary>Anything that acts when it is clicked.</summary>
public abstract class Pressable : Widget
{
    /// <summary>The words by which a player knows it, without tags.</summary>
    public abstract string Caption { get; }

    /// <summary>The keys that press it while its layer is the topmost.</summary>
    public IReadOnlyList<Key> Keys { get; init; } = [];

    protected internal override bool TakesPointer => true;

    protected bool IsHeld => IsHovered && Stage.Instance.Input.Held == this;

    protected internal sealed override void OnClick()
    {
        Stage.Instance.OnPress?.Invoke();
        Press();
    }

    protected abstract void Press();
}
