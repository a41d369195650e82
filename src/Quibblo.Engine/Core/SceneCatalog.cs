namespace Quibblo.Engine;

/// <summary>The scenes a game can load, in their list order; each is built by code.</summary>
public sealed class SceneCatalog
{
    private readonly List<(string Name, Action<World> Build)> _scenes = [];
    private readonly List<Action<World>> _setUps = [];

    public SceneCatalog Add(string name, Action<World> build)
    {
        if (Contains(name)) throw new ArgumentException($"scene \"{name}\" is listed twice");
        _scenes.Add((name, build));
        return this;
    }

    /// <summary>Runs <paramref name="setUp"/> for every world made with this catalogue, as it is made, before it loads a scene.</summary>
    public SceneCatalog OnNewWorld(Action<World> setUp)
    {
        _setUps.Add(setUp);
        return this;
    }

    internal void SetUp(World world)
    {
        foreach (var setUp in _setUps) setUp(world);
    }

    public int Count => _scenes.Count;
    public IEnumerable<string> Names => _scenes.Select(static s => s.Name);
    public bool Contains(string name) => _scenes.Exists(s => s.Name == name);
    public string NameAt(int index) => _scenes[index].Name;
    public Action<World> BuilderOf(string name) => _scenes.Find(s => s.Name == name).Build;
}
