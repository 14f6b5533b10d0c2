namespace Velmaran.Game;

/// <summary>Asks before an action is taken.</summary>
public sealed class TiShiManager : SceneObject<TiShiManager>
{
    /// <summary>The action runs only if the player confirms, and after the question has closed.</summary>
    public void 打开提示(string txt, Action action) => new Dialog(txt, action).Show();
}
