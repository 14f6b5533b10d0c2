namespace Velmaran.Tests;

public class TableTests : StageTest
{
    // A bare number widens its column and keeps its size; with a label it is set smaller, and the other columns keep theirs.
    [Theory]
    [InlineData("88888888888888888文", false)]
    [InlineData("存入数额:88888888888888888文", true)]
    public void A_long_figure_is_never_broken_and_is_set_smaller_only_with_its_label(string figure, bool smaller)
    {
        var table = new Table(new(Cell.Text(""), Cell.Text(""), Cell.Text("")) { Style = TextStyle.Dense, Lines = 2 });
        table.Add("存款类型:低风险低收益", "存入日期\r\n公元1436年", figure);
        Open(table);
        var labels = table.Tree().OfType<Label>().Where(label => label.Text != "").ToList();

        Assert.Single(labels[^1].Block.Lines);
        Assert.Equal(smaller, labels[^1].Block.Size < TextStyle.Dense.Size);
        Assert.Equal([TextStyle.Dense.Size, TextStyle.Dense.Size], labels.Take(2).Select(label => label.Block.Size));
    }
}
