using System.Numerics;

namespace Velmaran;

/// <summary>One overtone of an instrument.</summary>
/// <param name="Ratio">Its pitch over the note's.</param>
/// <param name="Fade">The seconds in which it falls to about a third.</param>
readonly record struct Overtone(double Ratio, double Strength, double Fade);

/// <summary>A stretch of sound that notes are mixed into. What rings past its end wraps round, so a loop has no seam.</summary>
sealed class Track(double seconds)
{
    public const int SampleRate = 44100;

    const double Attack = 0.003 * SampleRate;
    const double FadesUntilSilent = 7;

    readonly short[] samples = new short[(int)(seconds * SampleRate)];

    public short[] Samples => samples;

    /// <param name="loudness">A share of full scale. The notes that ring together must stay under 1.</param>
    public Track Strike(double at, double hertz, double loudness, Overtone[] instrument)
    {
        foreach (var (ratio, strength, fade) in instrument)
        {
            // A fading sine is a point that spirals inwards: one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (fade * SampleRate)), Math.Tau * hertz * ratio / SampleRate);
            var point = new Complex(loudness * strength * short.MaxValue, 0);
            var (start, length) = ((int)(at * SampleRate), (int)(FadesUntilSilent * fade * SampleRate));
            for (var i = 0; i < length; i++, point *= turn)
                samples[(start + i) % samples.Length] += (short)Math.Round(point.Imaginary * Math.Min(1, i / Attack));
        }

        return this;
    }
}
