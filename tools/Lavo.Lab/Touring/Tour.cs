using System.Security.Cryptography;

namespace Lavo.Lab;

/// <summary>Walks through every screen and dialog by pointer, and saves a picture of each if it is given a folder.</summary>
internal sealed class Tour(string? folder, HeadlessOptions options, TextWriter output) : IDisposable
{
    private readonly Dictionary<string, string> _shotByPicture = [];
    private HeadlessGame? _game;
    private int _pictures;

    private HeadlessGame Game => _game ?? throw new InvalidOperationException("The leg has started no game.");

    /// <summary>Walks the legs whose names contain a text, and tells whether all went well.</summary>
    public bool Run(string only = "")
    {
        var legs = typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();
        var failures = legs.Count(type => !Walk((ITourLeg)Activator.CreateInstance(type)!));
        output.WriteLine($"legs={legs.Count} pictures={_pictures} failures={failures}");
        return legs.Count > 0 && failures == 0;
    }

    /// <summary>Starts a new game in the tour's language and size, in place of the one before.</summary>
    public HeadlessGame Start(Func<HeadlessOptions, HeadlessOptions>? adjust = null)
    {
        EndGame();
        return _game = new HeadlessGame(adjust?.Invoke(options) ?? options);
    }

    /// <summary>Waits for a view, lets it settle, saves it as "&lt;ViewType&gt;[-&lt;state&gt;].png" and hands it back.</summary>
    public T Shoot<T>(string? state = null, double settleSeconds = 1)
        where T : Node
    {
        var view = Game.WaitFor<T>();
        Shoot(state is null ? typeof(T).Name : $"{typeof(T).Name}-{state}", settleSeconds);
        return view;
    }

    public void Shoot(string name, double settleSeconds = 1)
    {
        Game.Stage.Pointer.LeaveWindow();
        Game.Run(settleSeconds);
        Save(name);
        foreach (var label in Game.All<Label>().Where(label => label.IsTruncated))
            output.WriteLine($"{name}: shortened \"{label.PlainText}\"");
    }

    public void Dispose() => EndGame();

    private bool Walk(ITourLeg leg)
    {
        try
        {
            leg.Walk(this);
            EndGame();
            return true;
        }
        catch (Exception failure)
        {
            output.WriteLine($"{leg.GetType().Name} failed: {failure}");
            Save($"failed-{leg.GetType().Name}");
            return false;
        }
    }

    private void Save(string name)
    {
        if (folder is null || _game is null)
            return;

        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        _game.SavePicture(path);
        _pictures++;

        // Two names for one picture: one of them does not show what its name says.
        var picture = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
        if (!_shotByPicture.TryAdd(picture, name))
            output.WriteLine($"{name}: the same picture as {_shotByPicture[picture]}");
    }

    private void EndGame()
    {
        var game = _game;
        _game = null;
        game?.Dispose();
    }
}
