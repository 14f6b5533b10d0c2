using System.Text.Json.Serialization;

namespace Velmaran.Game;

/// <summary>A resolution that the cabinet can pass once it is unlocked.</summary>
public sealed class 决议属性 : INumbered
{
    public int 序号;
    public string 决议项 = "";
    public string 决议效果 = "";
    public bool 决议解锁;

    /// <summary>Always empty, and so not saved: a resolution's effect is chosen by its id.</summary>
    [JsonIgnore]
    public Action? 决议方法;

    int INumbered.Id => 序号;
}
