namespace Velmaran.Game;

/// <summary>The names that a player gives: of people, of the state, of eras and titles.</summary>
public static class Names
{
    /// <summary>The longest that the game makes: a surname and a given name, each as long as an input takes.</summary>
    public const int Longest = 2 * TextInput.MaxCharacters;

    /// <summary>Counted in characters, as an input counts them.</summary>
    public static bool IsTooLong(string name) => name.Length > Longest && name.EnumerateRunes().Skip(Longest).Any();
}
