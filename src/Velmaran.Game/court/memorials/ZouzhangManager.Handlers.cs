/*
 * Links the answers stored with a memorial to the methods that carry them out. RaiseVacancies
 * takes a pair of MemorialAction values from the tables and stores them, and HandlerOf turns such
 * a value into a method of this manager. A new action needs an entry in the constructor's table as
 * well as in the enum.
 */
namespace Velmaran.Game;

// Which handler each stored answer runs. A save can name these and nothing else.
partial class ZouzhangManager
{
    static readonly AnswerPair CapitalVacancyAnswers = new(MemorialAction.同意填补京官, MemorialAction.拒绝填补京官);

    static readonly Dictionary<ProvincialPost, AnswerPair> ProvincialVacancyAnswers = new()
    {
        [ProvincialPost.Governor] = new(MemorialAction.同意填补布政使, MemorialAction.拒绝填补布政使),
        [ProvincialPost.Judge] = new(MemorialAction.同意填补按察使, MemorialAction.拒绝填补按察使),
        [ProvincialPost.Commander] = new(MemorialAction.同意填补都指挥使, MemorialAction.拒绝填补都指挥使),
    };

    readonly Dictionary<MemorialAction, Action> handlers;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to instance methods.
    /// </summary>
    public ZouzhangManager() => handlers = new()
    {
        [MemorialAction.同意告老还乡] = 同意告老还乡,
        [MemorialAction.拒绝告老还乡] = 拒绝告老还乡,
        [MemorialAction.同意填补京官] = 同意填补京官,
        [MemorialAction.拒绝填补京官] = 拒绝填补京官,
        [MemorialAction.同意填补布政使] = 同意填补布政使,
        [MemorialAction.拒绝填补布政使] = 拒绝填补布政使,
        [MemorialAction.同意填补按察使] = 同意填补按察使,
        [MemorialAction.拒绝填补按察使] = 拒绝填补按察使,
        [MemorialAction.同意填补都指挥使] = 同意填补都指挥使,
        [MemorialAction.拒绝填补都指挥使] = 拒绝填补都指挥使,
        [MemorialAction.同意赈灾] = 同意赈灾,
        [MemorialAction.拒绝赈灾] = 拒绝赈灾,
        [MemorialAction.同意抚恤] = 同意抚恤,
        [MemorialAction.拒绝抚恤] = 拒绝抚恤,
    };

    /// <summary>
    /// Throws KeyNotFoundException for an action without an entry.
    /// </summary>
    public Action HandlerOf(MemorialAction action) => handlers[action];

    readonly record struct AnswerPair(MemorialAction Approve, MemorialAction Reject);
}
