/*
 * Pins down how text goes from markup to spans, breaks into lines, shrinks or is cut to fit,
 * shares its size with its neighbours and is recorded for drawing ahead. Where expected lines
 * stand in one string, a bar marks each break. The panel tests call Measure and then Arrange by
 * hand before they read any block or bounds. The two recording tests read a record shared through
 * Typeface, so they look for their own lines in it and not at the whole.
 */
namespace Velmaran.Tests;

public class TextTests
{
    /// <summary>
    /// A tag counts only with a known name, a usable value and a closing tag in the right order;
    /// otherwise it stays in the text as typed. In the crossed case &lt;/color&gt; meets an open
    /// size and stays as text, &lt;/size&gt; then closes that size, and &lt;color=red&gt; is left
    /// without an end, so only the size tags vanish.
    /// </summary>
    [Theory]
    [InlineData("<color=blue>甲<size=40>乙</size></color>丙", "甲乙丙")]
    [InlineData("<color=#5B0303>甲</color>", "甲")]
    [InlineData("<b>甲</b>", "<b>甲</b>")]
    [InlineData("<color=blue>甲", "<color=blue>甲")]
    [InlineData("甲</color><color=red>乙</color>", "甲</color>乙")]
    [InlineData("<color=mauve>甲</color>", "<color=mauve>甲</color>")]
    [InlineData("<size=99999999999>甲</size>", "<size=99999999999>甲</size>")]
    [InlineData("<color=red><size=20>甲</color></size>", "<color=red>甲</color>")]
    [InlineData("1<2>0<", "1<2>0<")]
    public void Only_known_and_balanced_tags_are_markup(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void An_inner_tag_ends_in_the_outer_one()
    {
        // Gives four spans, one for each character. The size of 40 comes out as 30 and holds for 乙
        // alone, the blue runs on through 丙, and 丁 has neither.
        var spans = RichText.Parse("<color=blue>甲<size=40>乙</size>丙</color>丁");

        Assert.Equal([null, 30f, null, null], spans.Select(span => span.Size));
        Assert.Equal([Theme.Blue, Theme.Blue, Theme.Blue, null], spans.Select(span => span.Tint?.OnPaper));
    }

    /// <summary>
    /// The width holds four full characters. In 一二三四，五 the comma may not start a line, so 四 goes
    /// down with it; an opening bracket may not end one. 一二三四五 breaks after 三 so that 五 is not left
    /// alone, though a line break in the text may leave it so. Tags inside a number do not make it
    /// breakable.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三【四】", "一二三|【四】")]
    [InlineData("一二三12345", "一二三|12345")]
    [InlineData("一二三Bug", "一二三|Bug")]
    [InlineData("一二三1<color=red>234</color>", "一二三|1234")]
    [InlineData("一二三<color=red>四</color>。五", "一二三|四。五")]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("一二三四愉快!", "一二三四|愉快!")]
    [InlineData("一二三四五」。", "一二三|四五」。")]
    [InlineData("一二三四五\n六", "一二三|四五|六")]
    [InlineData("一二三四\n五", "一二三四|五")]
    [InlineData("一二三四56", "一二三四|56")]
    [InlineData("一\r\n\r\n二", "一||二")]
    [InlineData("消耗粮食1斤，", "消耗粮食|1斤，")]
    [InlineData("终年21岁！", "终年|21岁！")]
    [InlineData("一二，步兵:5人", "一二，|步兵:5人")]
    [InlineData("一，二三:-5", "一，|二三:-5")]
    [InlineData("一，步兵：5", "一，|步兵：5")]
    [InlineData("一二三四五:甲", "一二三|四五:甲")]
    [InlineData("一二三5两/月", "一二三|5两/月")]
    [InlineData("一二三两/月", "一二三|两/月")]
    public void Lines_break_as_Chinese_text_should(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(text, TextStyle.Body, width: 4 * TextStyle.Body.Size).Lines));

    // Items in columns keep them: where one row of them would wrap, each takes a line of its own.
    [Theory]
    [InlineData("步兵:12人  弓兵:3人\r\n骑兵:4人  水军:5人", "步兵:12人  弓兵:3人|骑兵:4人  水军:5人")]
    [InlineData("步兵:1234567人  弓兵:3人\r\n骑兵:4人  水军:5人", "步兵:1234567人 |弓兵:3人|骑兵:4人 |水军:5人")]
    public void Items_set_by_tab_stops_keep_their_columns(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(text, TextStyle.Body with { TabStop = 120 }, width: 240).Lines));

    [Fact]
    public void A_crowded_text_shrinks_before_it_is_cut()
    {
        var room = new Size(200, 30);

        Assert.Equal(["88888888888888888文"], TextBlock.Fit("88888888888888888文", TextStyle.Body, room).Lines);
        Assert.Equal(["存入数额:88888888文"], TextBlock.Fit("存入数额:88888888文", TextStyle.Body, room).Lines);
        // Twice the height lets the figure move to a line of its own, where 30 kept label and
        // figure together on one. The pair at 146 wide shows the same choice, and only the sixty
        // characters at the end are too many and get cut.
        Assert.Equal(["存入数额:", "88888888文"], TextBlock.Fit("存入数额:88888888文", TextStyle.Body, room with { Height = 60 }).Lines);
        Assert.Equal(["步兵:888888888888888人"], TextBlock.Fit("步兵:888888888888888人", TextStyle.Body, new(146, 16.5f)).Lines);
        Assert.Equal(["步兵:", "888888888888888人"], TextBlock.Fit("步兵:888888888888888人", TextStyle.Body, new(146, 30)).Lines);
        Assert.EndsWith("…", TextBlock.Fit(new('名', 60), TextStyle.Body, room).Lines.Last());
    }

    [Theory]
    [InlineData("888888888888888888", true)]
    [InlineData("122", false)]
    public void A_box_of_long_figures_takes_room_its_neighbour_does_not_need_and_sets_each_item_on_one_line(string figure, bool taken)
    {
        var arms = Ledger($"甲胄:{figure}副\n战刀:{figure}把");
        var people = Ledger("总人口\n49833334人");
        // The second card starts with the larger share, 1.2, and keeps the wider box for the short
        // figure. The long one must turn that round and still shrink, and the shared size makes
        // the neighbour shrink with it.
        var boxes = new Row(new Card(arms).Grow(), new Card(people).Grow(1.2f)) { Balanced = true };
        var panel = new Column(boxes) { SharesTextSize = true };
        panel.Measure(400);
        panel.Arrange(new(0, 0, 400, 300));

        Assert.Equal([2, 2], new[] { arms, people }.Select(label => label.Block.Lines.Count()));
        Assert.Equal(arms.Block.Size, people.Block.Size);
        Assert.Equal(taken, arms.Bounds.Width > people.Bounds.Width);
        Assert.Equal(taken, arms.Block.Size < TextStyle.Dense.Size);

        static Label Ledger(string text) => new(text, TextStyle.Dense) { KeepsLines = true };
    }

    [Fact]
    public void A_text_set_smaller_with_its_neighbours_takes_only_the_lines_it_then_needs()
    {
        var power = new Label("综合国力:15\n军事实力:62 经济实力:89", TextStyle.Dense);
        var morale = new Label("军心:88", TextStyle.Dense);
        var arms = new Label("甲胄:8888888888888888副", TextStyle.Dense) { KeepsLines = true };
        var panel = new Column(new Row(new Card(power, morale) { Gap = 0 }.Wide(200), new Card(arms).Wide(150))) { SharesTextSize = true };
        panel.Measure(400);
        panel.Arrange(new(0, 0, 400, 300));

        // At full size the text would need three lines in this width, so the two found next prove
        // that it was broken again after the long figure beside it forced a smaller size.
        Assert.Equal(3, new TextBlock(power.Text, TextStyle.Dense, power.Bounds.Width).Lines.Count());
        Assert.Equal(2, power.Block.Lines.Count());
        Assert.Equal(power.Block.Height, power.Bounds.Height, 0.5f);
        // With a gap of 0 the next label must start where this one ends, so a height still
        // reckoned for three lines would show here.
        Assert.Equal(power.Bounds.Bottom, morale.Bounds.Y, 0.5f);
    }

    // What a launch drew is written for the next to draw ahead; what that cannot read it passes over.
    [Fact]
    public void Lines_drawn_are_written_in_a_form_that_is_drawn_ahead_again()
    {
        using (var frame = new Frame(300, 60))
            frame.Paint(new Label("预绘字形", new TextStyle(18.5f, Theme.Vermilion)), scale: 1.5f);
        var written = new StringWriter();
        Typeface.WriteDrawn(written);

        var lines = written.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The line starts with 18.5 and not with 27.75, which is 18.5 times the scale of 1.5:
        // sizes are written in design units.
        Assert.Contains(lines, line => line.StartsWith("18.5\t", StringComparison.Ordinal) && line.EndsWith("A62B1FFF\t预绘字形", StringComparison.Ordinal));
        // Mixes the good lines with an empty one, a size that is no number and a line of two
        // fields, among others. Nothing is asserted after it; the test passes if the call does not
        // throw.
        Typeface.DrawAhead([.. lines, "", "x\t0\t00000000\t甲", "16\t99999999\t00000000\t甲", "16\t0\tFF\t甲", "16\t0"], 3);
    }

    // Kept where it falls in design units, a line drawn at two scales, which set it at other places within a pixel,
    // is kept once, for whichever scale the next launch has.
    [Fact]
    public void A_line_is_kept_once_whatever_the_scale_it_was_drawn_at()
    {
        foreach (var scale in new[] { 1.5f, 2.9f })
        {
            using var frame = new Frame(700, 100);
            // The empty label, 10.3 wide with no gap after it, pushes the text to 10.3. That is
            // 15.45 pixels at the first scale and 29.87 at the second, so the fractions differ.
            frame.Paint(new Row(new Label("").Wide(10.3f), new Label("两度预绘")) { Gap = 0 }, scale);
        }

        var written = new StringWriter();
        Typeface.WriteDrawn(written);
        var kept = written.ToString().Split('\n').Where(line => line.EndsWith("\t两度预绘", StringComparison.Ordinal)).ToList();
        Assert.Single(kept);
        // The second field is the place in 256ths of a design unit: 10.3 times 256 is 2636.8,
        // written as 2637.
        Assert.Equal($"{MathF.Round(10.3f * 256)}", kept[0].Split('\t')[1]);
    }
}
