namespace Velmaran.Game;

/// <summary>A consort of the emperor. Her id is the one she has in the clan.</summary>
public sealed class 后宫属性 : INumbered
{
    public int 序号;

    /// <summary>Her rank, from 0 (选侍) up to 5 (皇后).</summary>
    public int 位份;

    public int 魅力;
    public int 亲密;

    int INumbered.Id => 序号;
}
