/*
 * Refers to the expecting member by id; 新增怀孕 rolls its days.
 */
namespace Velmaran.Game;

/// <summary>A running pregnancy.</summary>
public sealed class 家族怀孕属性
{
    public int 怀孕者序号;
    public int 怀孕待产类别;
    public int 怀孕待产天数;
}
