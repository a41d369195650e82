using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Colour;
using Quibblo.Game.Mixing;
using Quibblo.Game.Play.Hands;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Play.Stretch;
using Quibblo.Game.Play;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell;
using Quibblo.Game.Tests.Colour;
using Quibblo.Game.Tests.Mixing;
using Quibblo.Game.Tests.Play.Push;

namespace Quibblo.Game.Tests.Play;

/// <summary>
/// A bar that fills over a fixed time, named by the component that fills it and set up in the
/// scene (or bench) it fills in, so that each <see cref="Frame"/> is one frame of play that fills it.
/// </summary>
internal sealed class TimedBar(Func<UIImage> fill, Action frame)
{
    public UIImage Bar => fill();

    public void Frame() => frame();

    public static TimedBar Of(string filler) => filler switch
    {
        nameof(bar) => Opening(),
        nameof(LoadingBar) => Overlay(),
        nameof(BowlStirring) => Mixing(),
        nameof(ColourDrags) => Colouring(),
        nameof(scale_hand) => Held(SceneNames.FirstPlaying, "hand", g => g.Get("healthbar fill").GetComponent<UIImage>()!),
        nameof(scale_hand2ndscene) => Held(SceneNames.SecondPlaying, scale_hand2ndscene.FirstHand, g => g.Controller<scnd_slime_anim>().healthbar1),
        nameof(scale_hand4thscene) => Held(SceneNames.FourthPlaying, "hand", g => g.Get("healthbar fill").GetComponent<UIImage>()!),
        nameof(DragWithTouchQuelt) => Pushed(SceneNames.ThirdPlaying),
        nameof(DragWithTouchQuelt4Scene) => OnTheLowerStage(),
        nameof(DragWithTouchQuelt5Scene) => HandOfTheFifthScene(),
        nameof(DragWithTouchQuelt6thscene) => Pushed(SceneNames.SixthPlaying),
        _ => throw new ArgumentException($"no timed bar is filled by \"{filler}\"", nameof(filler)),
    };

    /// <summary>The loading scene's bar, from the frame that opens the scene.</summary>
    private static TimedBar Opening()
    {
        var game = new GameWorld();
        game.World.LoadScene(SceneNames.Loading);
        return new(() => game.Get("bar fill").GetComponent<UIImage>()!, () => game.Step());
    }

    /// <summary>The overlay's bar, from the overlay just shown.</summary>
    private static TimedBar Overlay()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Get("overlay").SetActive(true);
        var fill = game.Get("overlay bar").GetComponent<UIImage>()!;
        return new(() => fill, () => game.Step());
    }

    /// <summary>The working scene's bar, its spoon taken and held in the bowl.</summary>
    private static TimedBar Mixing()
    {
        var bench = new MixBench();
        var game = bench.Game;
        game.Input.PointAtWorld(bench.Get(BowlStirring.SpoonName).Position);
        game.Input.Held = true;
        game.Step();
        return new(() => bench.Main.bar, () =>
        {
            game.Input.PointAtWorld(new Vector3(MixBench.StirBowl, 0));
            game.Step();
        });
    }

    /// <summary>The colour scene's bar, its spoon taken where it sits in the bowl and held still.</summary>
    private static TimedBar Colouring()
    {
        var play = new ColourPlay().ReadyToStir(0);
        var game = play.Game;
        game.Input.PointAtWorld(GameWorld.Centre(play.Get(ColourDrags.SpoonName)));
        game.Input.Held = true;
        game.Step();
        return new(() => play.Main.bar, () => game.Step());
    }

    /// <summary>A stretching scene's bar, its hand taken and held.</summary>
    private static TimedBar Held(string scene, string hand, Func<GameWorld, UIImage> barOf)
    {
        var game = new GameWorld(scene);
        game.Run(0.5);
        game.Input.PointAtWorld(GameWorld.Centre(game.Get(hand)), game.World.MainCamera);
        game.Input.Held = true;
        game.Step();
        return new(() => barOf(game), () => game.Step());
    }

    private static TimedBar Pushed(string scene)
    {
        var play = new PushPlay(scene);
        return Rubbed(play.Game, play.First);
    }

    private static TimedBar HandOfTheFifthScene()
    {
        var game = new GameWorld(SceneNames.FifthPlaying);
        return Rubbed(game, game.Get("hand 1"));
    }

    /// <summary>The pushing component that is in no scene yet, on a bench: one slime on its lower stage.</summary>
    private static TimedBar OnTheLowerStage()
    {
        var bench = new PlayBench();
        var slime = bench.Box("slime", -2, -1, FingerFollow.GrabTag);
        var follow = bench.Plain("follow").AddComponent<DragWithTouchQuelt4Scene>();
        follow.healthimage = bench.Bar("bar");
        follow.nxtbtn = bench.HiddenButton("nxtbtn");
        bench.Step();
        return Rubbed(bench.Game, slime);
    }

    /// <summary>The bar of the finger-follow component in the world, a finger put on <paramref name="slime"/> and then rubbed to and fro over it.</summary>
    private static TimedBar Rubbed(GameWorld game, SceneObject slime)
    {
        var at = slime.Position;
        var camera = game.World.MainCamera;
        void Finger(float dx)
        {
            game.Input.Fingers.Clear();
            game.Input.Fingers.Add((0, Camera.WorldToScreen(camera, at + new Vector3(dx, 0, 0))));
            game.Step();
        }
        Finger(0);
        int frames = 0;
        return new(() => game.Controller<FingerFollow>().healthimage, () => Finger(frames++ % 2 == 0 ? 0.05f : -0.05f));
    }
}
