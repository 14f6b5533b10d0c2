namespace Velmaran.Playtest;

/// <summary>Looks at the screen and thinks of the next command, with no aim at all.</summary>
sealed class Monkey(Driver game, Chance random)
{
    static readonly string[] Amounts =
    [
        "", "0", "1", "2", "10", "50", "500", "3000", "100000", "5000000", "2147483647", "2147483648", "4294967297", "3000000000",
        "18446744073709552", "922337203685477581", "999999999999999999", "99999999999999999999999", "-5", "1.5", "１２３", "一百",
    ];

    static readonly string[] Words =
    [
        "", "安", "永乐", "太平", "𠮷祥", "tulven", "pondraxi", "<color=red>", "</size>", "\"\\{0}", "../..", "a\tb", "😀",
        Prepared.LongName + "多",
    ];

    public string NextCommand()
    {
        var roll = random.Next(100);
        if (game.Top is Dialog)
            return roll < 85 ? "key Enter" : "key Escape";
        if (game.Top == UI.游戏主界面 && roll < 65)
            return "key Space";

        // Half of an emperor's game lies behind one button.
        if (game.Top == UI.游戏主界面 && roll < 93 && PlayerData.Instance.IsEmperor)
            return "press 国家";
        if (roll < 25 && game.Inputs.ToList() is [_, ..] inputs)
        {
            var index = random.Next(inputs.Count);
            return $"type {index + 1} {Any(inputs[index] is AmountInput ? Amounts : Words)}";
        }

        if (roll is >= 25 and < 40 && game.Dropdowns.ToList() is [_, ..] dropdowns)
        {
            var index = random.Next(dropdowns.Count);
            return $"pick {index + 1} {Any(dropdowns[index].Options)}";
        }

        return roll switch
        {
            >= 98 => "key Enter",
            >= 88 => "key Escape",
            >= 85 => Wait(),
            _ => Press(),
        };
    }

    /// <summary>Escape where it leads anywhere, and otherwise anything at all.</summary>
    public string NextCommandOut() => game.Top.ButtonFor(Key.Escape) is null || random.Next(2) == 0 ? NextCommand() : "key Escape";

    string Wait() => $"wait {random.Next(1, 5)}";

    // A long list gets as many turns as a few buttons, or it would crowd them out.
    string Press()
    {
        var targets = Target.Under(game.Top).ToLookup(target => target.Row is not null);
        var (rows, buttons) = (targets[true].ToList(), targets[false].ToList());
        if (rows.Count > 0 && random.Next(buttons.Count + 4) < 4)
        {
            var row = Any(rows);
            return $"press {row.Caption()} in {row.Row!()}";
        }

        // Escape leads out often enough; the other buttons lead further in.
        if (buttons.Count > 1)
            buttons.RemoveAll(button => button.Caption() == "关闭");
        return buttons.Count > 0 ? $"press {Any(buttons).Caption().Split('\r', '\n')[0]}" : Wait();
    }

    T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
