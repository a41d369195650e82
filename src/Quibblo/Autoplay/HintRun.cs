using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shell;

namespace Quibblo.App.Autoplay;

/// <summary>
/// A run of the player that knows only the hint: where it must end, and what shows it went
/// wrong. From the start it ends once the whole story is played (both ways of making slime and
/// every play) and the slime selection page is open again; from a scene, once the game asks for
/// the scene the story leads to next. The hint leading elsewhere, or round in circles, fails it.
/// Its moves are made with the mouse, the keys or the one switch.
/// </summary>
public sealed class HintRun(string? expectedNext, RandomPlay? randomPlay = null, PlayInput input = PlayInput.Mouse)
{
    /// <summary>More moves than this in one scene is a hint that leads round in circles.</summary>
    public const int MostMovesInAScene = 400;

    private World? _world;
    private string _scene = "";
    private string? _monkeyed;
    private int _moves;
    private readonly Queue<string> _recent = new();

    public bool Ended { get; private set; }
    public string? Failure { get; private set; }

    /// <summary>Notes a move about to be made; false, with the run failed, when a scene takes far too many.</summary>
    public bool Moved(World world, HintMove move)
    {
        if (world.SceneName != _scene) (_scene, _moves) = (world.SceneName, 0);
        _recent.Enqueue(move.ToString());
        if (_recent.Count > 5) _recent.Dequeue();
        if (++_moves <= MostMovesInAScene) return true;
        Failure = $"the hint led round in circles in \"{_scene}\": {_moves} moves, the last {string.Join("; ", _recent)}{SeedNote}";
        return false;
    }

    /// <summary>Whether random play is due first in this scene: once per scene opened that has a hint.</summary>
    public bool MonkeyDue(World world) =>
        randomPlay != null && !world.IsLoadPending && world.SceneName != _monkeyed && world.FindComponent<HintPointer>() != null;

    /// <summary>Names the seed in what a failed run says, so it can be played again.</summary>
    public string SeedNote => randomPlay == null ? "" : $" (after random play, --seed {randomPlay.Seed})";

    /// <summary>The steps: one move after another, as long as the run goes on, with random play first in each scene when asked.</summary>
    public IEnumerable<AutoStep> Steps()
    {
        while (!Ended)
        {
            if (randomPlay != null && _world != null && MonkeyDue(_world))
            {
                _monkeyed = _world.SceneName;
                yield return randomPlay.Next();
            }
            yield return input == PlayInput.Switch ? new FollowHintBySwitch(this) : new FollowHint(this);
        }
    }

    public void Watch(World world)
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
        else Failure = $"the hint led from \"{_world?.SceneName}\" to \"{scene}\", not to \"{expectedNext}\" where the story goes{SeedNote}";
    }

    private void Loaded(string scene)
    {
        _monkeyed = null;
        if (expectedNext == null && scene == SceneNames.SlimeSelection && StoryProgress.Of(_world!).IsComplete) Ended = true;
    }
}
