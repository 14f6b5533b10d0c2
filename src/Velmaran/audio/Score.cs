namespace Velmaran;

/// <summary>The game's four sounds, made from struck notes.</summary>
static class Score
{
    const double Beat = 0.75;
    const double Keynote = 293.66;

    // Numbered notation, a character to half a beat: 1 2 3 5 6 are the five tones, q w e t y the octave below,
    // ! and @ the two above, and a dot lets the string ring.
    const string Melody =
        "3...5.6.5...3.2." + "1.2.3...y......." + "1...2.3.5.3.2.1." + "y.t.y.1.2......." +
        "3...5.6.!...6.5." + "6.!.@.!.6...5..." + "3.5.6.5.3.2.1.y." + "t.y.2...1.......";

    const string Bass =
        "1.......t......." + "y.......e...y..." + "1.......e......." + "w.......t...w..." +
        "1.......y......." + "w.......e...t..." + "y.......e......." + "t.......1...t...";

    static readonly Dictionary<char, int> Semitones = "qwety12356!@"
        .Zip([-12, -10, -8, -5, -3, 0, 2, 4, 7, 9, 12, 14])
        .ToDictionary();

    static readonly Overtone[] Zither =
        [new(1, 1, 1.1), new(2.001, 0.5, 0.7), new(3.004, 0.28, 0.42), new(4.01, 0.14, 0.25), new(5.02, 0.09, 0.16), new(7.05, 0.04, 0.08)];

    static readonly Overtone[] WoodBlock = [new(1, 1, 0.014), new(2.3, 0.4, 0.008), new(3.9, 0.2, 0.004)];

    static readonly Overtone[] Coin = [new(1, 1, 0.08), new(1.51, 0.6, 0.06), new(2.76, 0.35, 0.04)];

    public static short[] Render(Sound sound) => (sound switch
    {
        Sound.Music => Tune(),
        Sound.Click => new Track(0.12).Strike(0, 760, 0.22, WoodBlock),
        Sound.Income => Coins(1760, 2217, 2637),
        _ => Coins(1976, 1480),
    }).Samples;

    static Track Tune()
    {
        var track = new Track(Melody.Length * Beat / 2);
        Play(track, Melody, Keynote, 0.085);
        Play(track, Bass, Keynote / 2, 0.06);
        return track;
    }

    static void Play(Track track, string line, double keynote, double loudness)
    {
        foreach (var (step, note) in line.Index().Where(place => place.Item != '.'))
        {
            var (at, hertz) = (step * Beat / 2, keynote * Math.Pow(2, Semitones[note] / 12.0));
            track.Strike(at, hertz, step % 8 == 0 ? loudness : loudness * 0.75, Zither);

            // A faint, slightly sharp echo gives the string a room to stand in.
            track.Strike(at + 0.21, hertz * 1.002, loudness * 0.16, Zither[..2]);
        }
    }

    static Track Coins(params double[] pitches) =>
        pitches.Index().Aggregate(new Track(0.8), (track, coin) => track.Strike(coin.Index * 0.08, coin.Item, 0.13, Coin));
}
