namespace Velmaran.Game;

/// <summary>One row of the action panel: its title, its effect in words, and what its button does.</summary>
public sealed record 行动属性(string 选项名称, string 选项介绍, Action 方法名);
