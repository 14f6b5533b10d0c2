using System.Text;

namespace Velmaran.Tests;

public class TableTests : StageTest
{
    // A bare number widens its column and keeps its size; with a label it takes a line of its own where the row has room
    // for it, and is set smaller where it has not. The other columns keep their size.
    [Theory]
    [InlineData("88888888888888888文", 1, false)]
    [InlineData("存入数额:88888888888888888文", 2, false)]
    [InlineData("存入数额:88888888888888888文\r\n剩余天数:90天", 3, true)]
    public void A_long_figure_is_never_broken_and_is_set_smaller_only_where_its_row_has_no_room(string figure, int lines, bool smaller)
    {
        var table = new Table(new(Cell.Text(""), Cell.Text(""), Cell.Text("")) { Style = TextStyle.Dense, Lines = 2 });
        table.Add("存款类型:低风险低收益", "存入日期\r\n公元1436年", figure);
        Open(table);
        var labels = table.Tree().OfType<Label>().Where(label => label.Text != "").ToList();

        Assert.Equal(lines, labels[^1].Block.Lines.Count());
        Assert.Equal(smaller, labels[^1].Block.Size < TextStyle.Dense.Size);
        Assert.Equal([TextStyle.Dense.Size, TextStyle.Dense.Size], labels.Take(2).Select(label => label.Block.Size));
    }

    // A column of short texts is not measured where even the font's widest character could not outgrow its share. The
    // widest character it has, and the widest ASCII one, must still widen a column too narrow for them, at any share.
    [Theory]
    [InlineData(0, 128)]
    [InlineData(128, 0x30000)]
    public void The_widest_character_still_widens_its_column(int first, int end)
    {
        var widest = Enumerable.Range(first, end - first)
            .Where(code => Rune.IsValid(code) && !Rune.IsControl(new(code)) && Typeface.Has(new(code)))
            .Select(code => new Rune(code).ToString())
            .MaxBy(text => Typeface.Width(text, 1))!;
        for (var others = 1; others <= 60; others++)
        {
            var table = new Table(new(Cell.Number(""), Cell.Text("", others)));
            table.Add("1", "");
            table.Add(widest, "");
            Open(table);
            var cell = table.Tree().OfType<Label>().Single(label => label.Text == widest);
            var where = $"U+{char.ConvertToUtf32(widest, 0):X4}, beside a column of {others} shares";

            Assert.True(cell.Bounds.Width >= Typeface.Width(widest, TextStyle.Body.Size), where);
        }
    }
}
