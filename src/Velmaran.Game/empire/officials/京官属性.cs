/*
 * Keeps the holder of each capital post in a field of its own, which Holder picks by CapitalPost.
 * It returns a reference, so callers both read and vacate posts through it.
 */
namespace Velmaran.Game;

/// <summary>The capital posts. Each holds the id of an official, or 0 while it is vacant.</summary>
public sealed class 京官属性
{
    public int 户部尚书;
    public int 兵部尚书;
    public int 礼部尚书;
    public int 刑部尚书;
    public int 工部尚书;
    public int 吏部尚书;
    public int 内阁首席大学士;

    public ref int Holder(CapitalPost post)
    {
        switch (post)
        {
            case CapitalPost.GrandSecretary: return ref 内阁首席大学士;
            case CapitalPost.Personnel: return ref 吏部尚书;
            case CapitalPost.Revenue: return ref 户部尚书;
            case CapitalPost.Rites: return ref 礼部尚书;
            case CapitalPost.War: return ref 兵部尚书;
            case CapitalPost.Justice: return ref 刑部尚书;
            case CapitalPost.Works: return ref 工部尚书;
            // A new CapitalPost without a case ends here as soon as Posts.Capital is looped over.
            default: throw new ArgumentOutOfRangeException(nameof(post));
        }
    }
}
