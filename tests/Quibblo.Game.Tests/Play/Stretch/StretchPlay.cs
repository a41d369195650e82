using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Stretch;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Play.Stretch;

/// <summary>
/// One of the real stretching scenes ("1stPlayingSlime" or "4rthPlayingSlime 1"), played by a
/// scripted pointer: the hand taken and pulled up, colours picked, buttons pressed.
/// </summary>
internal sealed class StretchPlay
{
    public static readonly string[] Scenes = [SceneNames.FirstPlaying, SceneNames.FourthPlaying];

    public GameWorld Game { get; }
    public World World => Game.World;
    public string Scene { get; }

    public StretchPlay(string scene)
    {
        Scene = scene;
        Game = new GameWorld(scene);
        Game.Run(0.5);
    }

    public bool IsFirst => Scene == SceneNames.FirstPlaying;
    public SceneObject Hand => Game.Get("hand");
    public SceneObject Slime => Game.Get("slime");
    public SceneObject Strand => Game.Get("strand");
    public SceneObject Next => Game.Get("next");
    public UIImage Bar => Game.Get("healthbar fill").GetComponent<UIImage>()!;
    public SceneObject Panel => Game.Get("final panel");

    public AudioSource[] Sounds => IsFirst ? Game.Controller<Ist_slime_anim_main>().sounds : Game.Controller<fourth_slime_main>().sounds;
    public ParticleSystem[] Hits => IsFirst ? Game.Controller<Ist_slime_anim_main>().hits : Game.Controller<fourth_slime_main>().hits;

    /// <summary>The sprites of the slime's upper and lower part, whichever kind of picture carries them.</summary>
    public (Sprite? Up, Sprite? Down) Looks()
    {
        if (IsFirst)
        {
            var first = Game.Controller<Ist_slime_anim_main>();
            return (first.up_slime.GetComponent<UIImage>()!.Sprite, first.down_slime.GetComponent<UIImage>()!.Sprite);
        }
        var fourth = Game.Controller<fourth_slime_main>();
        return (fourth.up_slime.Sprite, fourth.down_slime.Sprite);
    }

    /// <summary>Takes the hand and carries it to a world point over a few frames, still held.</summary>
    public void TakeTo(Vector2 to)
    {
        var from = Hand.Position;
        Game.Input.PointAtWorld(from, World.MainCamera);
        Game.Input.Held = true;
        Game.Step();
        for (int i = 1; i <= 8; i++)
        {
            Game.Input.PointAtWorld(Vector3.Lerp(from, new Vector3(to, from.Z), i / 8f), World.MainCamera);
            Game.Step();
        }
    }

    public void LetGo()
    {
        Game.Input.Held = false;
        Game.Step();
    }

    /// <summary>Pulls the hand up high and holds it there for the given seconds, then lets go.</summary>
    public void Pull(double seconds, float height = 3.1f)
    {
        TakeTo(new Vector2(Hand.Position.X, height));
        Game.Run(seconds);
        LetGo();
    }
}
