/*
 * Plays through the sound switch from the main menu into the mode selection, checking that the
 * listener volume and the button shown agree in both scenes.
 */
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Shell;

public class SoundSwitchTests
{
    [Fact]
    public void Switching_sound_off_mutes_every_later_scene_and_the_next_scene_shows_it_off()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Click("agree");
        // The button is named for the present state, so clicking "sound on" switches the sound
        // off.
        game.Click("sound on");
        Assert.Equal(0, game.World.Audio.ListenerVolume);
        Assert.True(game.Shown("sound off"));
        game.Click("play");
        // Long enough for the two-second change of scene.
        game.Run(2.5);
        Assert.Equal(SceneNames.Selection, game.World.SceneName);
        Assert.Equal(0, game.World.Audio.ListenerVolume);
        Assert.True(game.Shown("sound off"));
        Assert.False(game.Shown("sound on"));
        game.Click("sound off");
        Assert.Equal(1, game.World.Audio.ListenerVolume);
    }

    [Fact]
    public void A_new_run_starts_with_sound_on()
    {
        var game = new GameWorld(SceneNames.Main);
        Assert.Equal(1, game.World.Audio.ListenerVolume);
        Assert.True(game.Shown("sound on"));
    }
}
