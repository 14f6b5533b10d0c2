namespace Velmaran;

/// <summary>
/// What ahead-of-time code leaves out, as the framework's lists and queries over the game's own values, the runtime
/// compiles when first run: some 20 ms on the first panel of a launch. It notes those methods in a file when the game
/// ends, and at the next launch compiles them on other cores before they are needed. The runtime opens whatever stands
/// at the name it is handed, on the main thread, so it is handed a copy of the kept file under a fresh name of the
/// game's own, which takes the kept one's place when the game ends.
/// </summary>
sealed class StartupProfile
{
    const string Name = "startup.profile";

    /// <summary>A launch notes some 50 KB.</summary>
    const int Largest = 4 << 20;

    readonly KeptFiles kept;
    readonly string? draft;

    public StartupProfile(KeptFiles kept)
    {
        this.kept = kept;
        kept.ClearDrafts(Name);
        draft = kept.NewDraft(Name, kept.TryRead(Name, Largest) ?? []);
        if (draft is null)
            return;

        System.Runtime.ProfileOptimization.SetProfileRoot(kept.Folder);
        System.Runtime.ProfileOptimization.StartProfile(Path.GetFileName(draft));
    }

    /// <summary>Has the runtime write down what it noted, and keeps that for the next launch.</summary>
    public void Keep()
    {
        if (draft is null)
            return;

        // No name stops the profile, and writes it.
        System.Runtime.ProfileOptimization.StartProfile(null);
        kept.TryPlace(draft, Name);
    }
}
