namespace Quibblo.Engine;

/// <summary>The scenes a game can load, in their list order; each is built by code.</summary>
public sealed class SceneCatalog
{
    private readonly List<(string Name, Action<World> Build)> _scenes = [];

    public SceneCatalog Add(string name, Action<World> build)
    {
        if (Contains(name)) throw new ArgumentException($"scene \"{name}\" is listed twice");
        _scenes.Add((name, build));
        return this;
    }

    public int Count => _scenes.Count;
    public IEnumerable<string> Names => _scenes.Select(static s => s.Name);
    public bool Contains(string name) => _scenes.Exists(s => s.Name == name);
    public string NameAt(int index) => _scenes[index].Name;
    public Action<World> BuilderOf(string name) => _scenes.Find(s => s.Name == name).Build;
}
