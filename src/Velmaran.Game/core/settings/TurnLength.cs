namespace Velmaran.Game;

/// <summary>How far one turn moves the calendar (设置回合进程).</summary>
public static class TurnLength
{
    public const int OneDay = 0;
    public const int TenDays = 1;
}
