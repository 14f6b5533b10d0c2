namespace Velmaran.Game;

/// <summary>What an answer to a memorial does, named after its handler. Saves store these names.</summary>
public enum MemorialAction
{
    同意告老还乡,
    拒绝告老还乡,
    同意填补京官,
    拒绝填补京官,
    同意填补布政使,
    拒绝填补布政使,
    同意填补按察使,
    拒绝填补按察使,
    同意填补都指挥使,
    拒绝填补都指挥使,
    同意赈灾,
    拒绝赈灾,
    同意抚恤,
    拒绝抚恤,
}
