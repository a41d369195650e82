using Quibblo.Engine;
using Quibblo.Game.Components;
using Quibblo.Game.Shell;

namespace Quibblo.App.Autoplay;

/// <summary>
/// A run of the player that knows only the hint: where it must end, and what shows it went
/// wrong. From the start it ends once the whole story is played (both ways of making slime and
/// every play) and the slime selection page is open again; from a scene, once the game asks for
/// the scene the story leads to next. The hint leading elsewhere, or round in circles, fails it.
/// </summary>
public sealed class HintRun(string? expectedNext)
{
    /// <summary>More moves than this in one scene is a hint that leads round in circles.</summary>
    public const int MostMovesInAScene = 400;

    private World? _world;
    private string _scene = "";
    private int _moves;
    private readonly Queue<string> _recent = new();

    public bool Ended { get; private set; }
    public string? Failure { get; private set; }

    /// <summary>Notes a move about to be made; false, with the run failed, when a scene takes far too many.</summary>
    public bool Moved(World world, HintMove move)
    {
        Watch(world);
        if (world.SceneName != _scene) (_scene, _moves) = (world.SceneName, 0);
        _recent.Enqueue(move.ToString());
        if (_recent.Count > 5) _recent.Dequeue();
        if (++_moves <= MostMovesInAScene) return true;
        Failure = $"the hint led round in circles in \"{_scene}\": {_moves} moves, the last {string.Join("; ", _recent)}";
        return false;
    }

    /// <summary>The steps: one move after another, as long as the run goes on.</summary>
    public IEnumerable<AutoStep> Steps()
    {
        while (!Ended) yield return new FollowHint(this);
    }

    private void Watch(World world)
    {
        if (_world == world) return;
        _world = world;
        world.SceneRequested += Requested;
        world.SceneLoaded += Loaded;
    }

    private void Requested(string scene)
    {
        if (expectedNext == null || Ended || scene == _world?.SceneName) return;
        if (scene == expectedNext) Ended = true;
        else Failure = $"the hint led from \"{_world?.SceneName}\" to \"{scene}\", not to \"{expectedNext}\" where the story goes";
    }

    private void Loaded(string scene)
    {
        if (expectedNext == null && scene == SceneNames.SlimeSelection && StoryProgress.Of(_world!).IsComplete) Ended = true;
    }
}
