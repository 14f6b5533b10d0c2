using System.Reflection;

namespace Velmaran.Playtest;

/// <summary>
/// Walks every route. Each panel is painted when it first comes to the front, and whatever is in front is audited after
/// every press.
/// </summary>
sealed class Tour : IDisposable
{
    const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly string folder;
    readonly (int, int)? size;
    readonly HashSet<string> painted = [];
    readonly SortedSet<string> faults = [];
    Dictionary<Layer, string> names = [];
    Driver? game;

    Tour(string folder, (int, int)? size) => (this.folder, this.size) = (Directory.CreateDirectory(folder).FullName, size);

    public static void Run(string folder, (int, int)? size, string? only)
    {
        using var tour = new Tour(folder, size);
        foreach (var (name, walk) in Routes.All.Where(route => only is null || route.Name == only))
        {
            try
            {
                walk(tour);
            }
            catch (PlaytestException stuck)
            {
                tour.faults.Add($"route {name}: {stuck.Message}");
            }
        }

        if (only is null)
            tour.faults.UnionWith(tour.names.Values.Except(tour.painted).Select(name => $"{name}: not reached"));
        Console.WriteLine($"{tour.painted.Count} pictures in {tour.folder}");
        if (tour.faults.Count > 0)
            throw new PlaytestException(string.Join('\n', tour.faults));
    }

    /// <summary>A fresh program at its start screen.</summary>
    public Driver Launch(Func<Platform, Platform>? adjust = null)
    {
        game?.Dispose();
        game = new(size: size, adjust: adjust);
        names = NameLayers(game.Scene);
        game.Stepped += Look;
        Look();
        return game;
    }

    /// <summary>A new life, edited, saved and loaded again.</summary>
    public Driver Begin(Action? prepare = null, string surname = "沈", string givenName = "砚")
    {
        var game = Launch();
        game.NewLife(surname, givenName);
        prepare?.Invoke();
        game.SaveAndLoad();
        game.Wait(2);
        return game;
    }

    /// <summary>Paints the screen as it is now, under a name of its own.</summary>
    public void Snap(string name)
    {
        game!.Shot(Path.Combine(folder, name + ".png"));
        painted.Add(name);
    }

    public void Dispose() => game?.Dispose();

    void Look()
    {
        game!.CheckPaint();
        var name = names.GetValueOrDefault(game!.Top) ?? game.Top.GetType().Name;
        faults.UnionWith(Audit.Faults(game.Stage.Layers, game.Stage.Window).Select(fault => $"{name}: {fault}"));
        if (!painted.Contains(name))
            Snap(name);
    }

    /// <summary>A panel goes by the name of the field that holds it, or else by its title.</summary>
    static Dictionary<Layer, string> NameLayers(Scene scene)
    {
        var fields = scene.Objects
            .SelectMany(owner => owner.GetType().GetFields(AnyField)
                .Select(field => (Owner: field.DeclaringType!.Name, field.Name, Value: field.GetValue(owner))))
            .Where(field => field.Value is Layer)
            .ToList();
        return scene.Stage.Declared.ToDictionary(layer => layer, layer => fields.Find(field => field.Value == layer) switch
        {
            { Value: null } => (layer as Panel)?.Title.PlainText ?? layer.Level.ToString(),
            var field when fields.Count(other => other.Name == field.Name) > 1 => $"{field.Name}-{field.Owner}",
            var field => field.Name,
        });
    }
}
