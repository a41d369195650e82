using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.Play.Push;

/// <summary>A pushing scene, real and headless, played with fingers on its blobs; stepped at 1/60 s.</summary>
internal sealed class PushPlay
{
    /// <summary>Each pushing scene with the blob its strand starts from and the one it ends on.</summary>
    public static readonly TheoryData<string> Scenes = ["3rdPlayingSlime", "6thPlayingSlime"];

    public static (string First, string Second) BlobsOf(string scene) =>
        scene == "3rdPlayingSlime" ? ("left slime", "right slime") : ("big slime", "little slime");

    public GameWorld Game { get; }
    public string Scene { get; }

    /// <param name="earlier">What earlier scenes of the run left in the game state, as <see cref="GameWorld"/> takes it.</param>
    public PushPlay(string scene, Action? earlier = null)
    {
        Scene = scene;
        Game = new GameWorld(scene, earlier: earlier);
        Game.Step();
    }

    public World World => Game.World;
    public SceneObject Get(string name) => Game.Get(name);
    public FingerFollow Follow => Game.Controller<FingerFollow>();
    public UIImage Bar => Follow.healthimage;
    public LineRenderer Strand => Get("strand").GetComponent<LineRenderer>()!;
    public SceneObject Next => Get("next");
    public SceneObject First => Get(BlobsOf(Scene).First);
    public SceneObject Second => Get(BlobsOf(Scene).Second);

    public void Finger(int id, float x, float y)
    {
        Game.Input.Fingers.RemoveAll(f => f.FingerId == id);
        Game.Input.Fingers.Add((id, Camera.WorldToScreen(World.MainCamera, new Vector3(x, y, 0))));
    }

    public void Lift(int id)
    {
        Game.Input.Fingers.RemoveAll(f => f.FingerId == id);
        Game.Step();
    }

    /// <summary>Puts a finger on a blob and slides it to and fro by <paramref name="reach"/> for the given seconds, then lifts it.</summary>
    public void Push(SceneObject blob, double seconds, float reach = 0.8f)
    {
        var at = blob.Position;
        Finger(0, at.X, at.Y + 0.5f);
        Game.Step();
        int frames = (int)Math.Round(seconds / GameWorld.Frame);
        for (int i = 1; i <= frames; i++)
        {
            Finger(0, at.X - reach * MathF.Sin(i * 0.05f), at.Y + 0.5f);
            Game.Step();
        }
        Lift(0);
    }

    /// <summary>Pushes until the bar is full and the next button shows.</summary>
    public void PlayToFull() => Push(First, DragWithTouchQuelt.SecondsToFill + 0.3);

    public int Played(AudioSource[] sources) => sources.Sum(s => s.PlayCount);
    public int Played(ParticleSystem[] bursts) => bursts.Sum(b => b.PlayCount);
}
