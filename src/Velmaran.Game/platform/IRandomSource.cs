namespace Velmaran.Game;

public interface IRandomSource
{
    /// <summary>Uniform over [min, limit); an empty range gives <paramref name="min"/>.</summary>
    int Range(int min, int limit);

    /// <summary>Uniform over [min, max].</summary>
    float Range(float min, float max);
}
