namespace Velmaran.Game;

// How strong the country is. Every term is divided, and so rounded down, on its own.
partial class GuojiaData
{
    public long 返回国家国力() => 返回军事实力() + 返回经济实力();

    public long 返回军事实力() => 返回国家地方军人数() / 10 + 返回国家京营人数() / 5 + 返回国家装备数() / 1000;

    public long 返回经济实力() =>
        返回国家人口() / 1000
        + 返回国家白银().Plus(返回国家地方白银总数()) / 100
        + 返回国家粮食().Plus(返回国家地方粮食总数()) / 10_000
        + 返回国家铜钱().Plus(返回国家地方铜钱总数()) / 100_000;
}
