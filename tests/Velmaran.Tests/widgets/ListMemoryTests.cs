/*
 * Scrolls a list of 3000 records to its end twice, once for a table and once for running text. The
 * managed heap is measured before the first pass and again after it, back at the top, and the
 * second pass must end at the same offset as the first.
 */
namespace Velmaran.Tests;

/// <summary>A long list or record, read from end to end, holds no more than what is in view.</summary>
public class ListMemoryTests : StageTest
{
    const int Lines = 3000;

    public static TheoryData<string> Lists => ["table", "text"];

    [Theory]
    [MemberData(nameof(Lists))]
    public void Reading_a_long_list_to_its_end_keeps_nothing_of_what_went_by(string kind)
    {
        Scroller list = kind == "table" ? Table() : Text();
        Open(list);
        var start = Held();

        var end = ScrollToEnd();
        list.Scrollbar.ToTop();
        Game.Stage.Layout();

        Assert.InRange(Held() - start, -512_000, 512_000);
        Assert.Equal(end, ScrollToEnd());

        float ScrollToEnd()
        {
            // Starting from -1 forces at least one turn of the wheel. The loop ends when a turn,
            // once laid out, leaves the offset where it was.
            for (var previous = -1f; list.Scrollbar.Offset != previous; Game.Stage.Layout())
            {
                previous = list.Scrollbar.Offset;
                Input.Wheel(list.Bounds.Center, -10);
            }

            return list.Scrollbar.Offset;
        }
    }

    static Table Table()
    {
        var table = new Table(new(Cell.Text("年份"), Cell.Text("事迹", weight: 3)));
        for (var i = 0; i < Lines; i++)
            table.Add($"{1436 + i}", $"第{i}件事：<color=blue>沈砚</color>修缮了祖宅。");
        return table;
    }

    static ScrollText Text()
    {
        var text = new ScrollText();
        text.SetEntries(Enumerable.Range(0, Lines).Select(i => $"<color=#5B0303>正统元年   公元{1436 + i}年</color>\r\n第{i}件事：沈砚修缮了祖宅，合族上下无不欢庆！"));
        return text;
    }

    static long Held()
    {
        // The first collection queues finalizers, the wait lets them run, and the forced one frees
        // what they let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
