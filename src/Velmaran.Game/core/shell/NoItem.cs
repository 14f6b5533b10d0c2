namespace Velmaran.Game;

/// <summary>Ties a list row to the record that it shows.</summary>
public sealed record NoItem(int 序号)
{
    /// <summary>A row's action: its id goes into the shared selection, where the handler finds it.</summary>
    public static Action Select(int id, Action handler) => new NoItem(id).设置序号 + handler;

    public void 设置序号() => UI.统一序号 = 序号;
}
