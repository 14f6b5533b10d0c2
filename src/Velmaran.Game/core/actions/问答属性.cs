namespace Velmaran.Game;

/// <summary>One quiz question with its options, and the letter of the right one.</summary>
public sealed record 问答属性(int 问答序号, string 问答介绍, string 问答答案);
