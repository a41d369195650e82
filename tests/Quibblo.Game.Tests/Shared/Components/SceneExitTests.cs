/*
 * Checks the shared way out of a scene: play a sound if there is one, show the loading overlay at
 * once, and call the controller's handler by name after a delay. The scene is built with a hidden
 * overlay under the loading component, and a small controller counts the calls.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Shared.Components;

public class SceneExitTests
{
    /// <summary>A scene controller whose loading handler counts its calls.</summary>
    private sealed class Leaver : Component
    {
        public int Loads;
        public void PushToNext() => Loads++;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_plays_the_sound_shows_the_overlay_and_calls_the_handler_by_name_a_second_later(bool withSound)
    {
        var game = new GameWorld();
        Leaver scene = null!;
        SceneObject overlay = null!;
        AudioSource? sound = null;
        game.World.BuildScene(w =>
        {
            var carrier = w.Create("LoadingScenes");
            carrier.AddComponent<LoadingScenes>();
            overlay = w.Create("overlay", carrier);
            overlay.SetActive(false);
            scene = w.Create("controller").AddComponent<Leaver>();
            // Without a sound the variable stays null and is passed to Leave like that, so the
            // overlay and the delayed call must not depend on it.
            if (!withSound) return;
            sound = scene.Owner.AddComponent<AudioSource>();
            sound.Clip = Sounds.Beep;
        });
        game.Step();

        SceneExit.Leave(scene, sound, nameof(Leaver.PushToNext));

        Assert.Equal(withSound ? 1 : 0, sound?.PlayCount ?? 0);
        Assert.True(overlay.ActiveSelf);
        Assert.True(game.World.DelayedCalls.IsPending(scene, nameof(Leaver.PushToNext)));
        // The two runs bracket the delay: 0.1 seconds before it nothing has been called, and 0.05
        // seconds after it the handler has run once.
        game.Run(SceneExit.OverlaySeconds - 0.1);
        Assert.Equal(0, scene.Loads);
        game.Run(0.15);
        Assert.Equal(1, scene.Loads);
    }
}
