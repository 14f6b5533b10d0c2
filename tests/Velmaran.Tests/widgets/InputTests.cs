/*
 * Sends typing, keys, wheel and pointer to the stage and checks what text inputs and a long table
 * make of them. Most tests open a panel around the widget first, then feed Input and compare the
 * text, the focus or the scroll offset. The space bar test plays the real game instead, where the
 * same key ends turns and types.
 */
namespace Velmaran.Tests;

public class InputTests : StageTest
{
    [Theory]
    [InlineData(false, "<color=red>沈", "＜color=red＞沈")]
    [InlineData(false, "一\r\n二\t三\0", "一二三")]
    [InlineData(false, "1234567890123456789𠮷𠮷", "1234567890123456789𠮷")]
    [InlineData(true, "-1.5e３，０００文", "153000")]
    [InlineData(true, "99999999999999999999", "999999999999999999")]
    public void An_input_keeps_only_what_it_can_hold(bool amount, string typed, string kept)
    {
        // Text loses control characters and stops at 20 characters, where 𠮷 counts as one although
        // it takes two chars: 19 digits leave room for one. An amount keeps digits only, the
        // full-width ones turned into plain ones, and at most 18 of them.
        var input = amount ? new AmountInput() : new TextInput();
        Open(input);

        Input.Type(typed);

        Assert.Equal(kept, input.Text);
    }

    [Fact]
    public void Text_is_selected_cut_and_pasted_into_the_next_input()
    {
        var (first, second) = (new TextInput(), new TextInput());
        Open(first, second);
        Input.Type("欧阳𠮷修");

        Input.KeyDown(Key.Home);
        Input.KeyDown(Key.Delete);
        Input.KeyDown(Key.Right);
        Input.KeyDown(Key.End, shift: true);
        // Delete took 欧 and Right stepped over 阳, so 𠮷修 is selected and cut. Pasted into the
        // second input, it loses 𠮷 as a whole to the Backspace, though that is two chars.
        Array.ForEach([Key.Cut, Key.Tab, Key.Paste, Key.Left, Key.Backspace], key => Input.KeyDown(key));

        Assert.Equal(("阳", "修"), (first.Text, second.Text));
    }

    [Fact]
    public void No_key_acts_while_the_input_method_composes()
    {
        var input = new TextInput { Text = "沈" };
        var panel = Open(input);

        // Until the text is committed, both keys belong to the input method: 沈 must not be deleted
        // nor the panel closed.
        Input.Compose("yan");
        Input.KeyDown(Key.Backspace);
        Input.KeyDown(Key.Escape);
        Input.Type("砚");
        Assert.Equal(("沈砚", true), (input.Text, panel.IsShown));

        Input.KeyDown(Key.Escape);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void A_space_bar_held_to_end_turns_types_nothing_into_the_gift_panel()
    {
        for (var stroke = 0; stroke < 30; stroke++)
        {
            // Only the first stroke is fresh. The held bar carries the day from 1 to 5, where the
            // gift panel takes the focus, and the spaces still coming in must not land in its
            // input.
            Input.KeyDown(Key.Space, repeat: stroke > 0);
            Input.Type(" ");
        }

        Input.Type("a");
        // Pressed anew, the bar types a space as usual.
        Input.KeyDown(Key.Space);
        Input.Type(" ");
        Assert.Equal((5, "a "), (Today.日, Input.Focused?.Text));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_thumb_and_keeps_its_place_when_rebuilt()
    {
        var table = new Table(new(Cell.Text("号")));
        Fill();
        Open(table);

        Input.Wheel(table.Bounds.Center, -10);
        var place = table.Scrollbar.Offset;
        Fill();
        Game.Stage.Layout();
        // The offset must be above zero too, or a list that never scrolled would pass.
        Assert.True(place > 0 && table.Scrollbar.Offset == place);

        Input.PointerDown(table.Scrollbar.Bounds.Center);
        // Far beyond the end of the track, so the thumb must stop at the last row, 1999.
        Input.PointerMove(new(0, 10_000));
        Game.Stage.Layout();
        Assert.Equal("1999", table.Tree().OfType<Label>().Last().Text);
        // Only the rows in sight have labels, a handful out of 2000.
        Assert.InRange(table.Tree().OfType<Label>().Count(), 1, 20);

        table.Add("2000");
        Game.Stage.Invalidate();
        Game.Stage.Layout();
        // A row added below does not pull the list along, even when it stood at its end.
        Assert.Equal("1999", table.Tree().OfType<Label>().Last().Text);

        void Fill()
        {
            table.Clear();
            for (var i = 0; i < 2000; i++)
                table.Add($"{i}");
        }
    }
}
