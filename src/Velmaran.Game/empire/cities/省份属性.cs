namespace Velmaran.Game;

/// <summary>One province. Each post holds the id of an official, or 0 while it is vacant.</summary>
public sealed class 省份属性 : INumbered
{
    public int 序号;
    public string 名称 = "";
    public int 布政使;
    public int 按察使;
    public int 都指挥使;
    public int 罪犯人数;

    /// <summary>The two regions round the capitals are ruled by the court itself; their posts stay vacant.</summary>
    public bool IsMetropolitan => 序号 is 1 or 2;

    /// <summary>As in 山东布政司, with <paramref name="joint"/> between the two. The capitals' regions have no such office.</summary>
    public string FullName(string joint = "") => IsMetropolitan ? 名称 : $"{名称}{joint}布政司";

    public ref int Holder(ProvincialPost post)
    {
        switch (post)
        {
            case ProvincialPost.Governor: return ref 布政使;
            case ProvincialPost.Judge: return ref 按察使;
            case ProvincialPost.Commander: return ref 都指挥使;
            default: throw new ArgumentOutOfRangeException(nameof(post));
        }
    }

    int INumbered.Id => 序号;
}
