/*
 * Checks that a cue on a scene object plays its sound and particles and calls a named method on
 * another object each time its own object is shown. The scene is built with that object hidden, so
 * the first step must leave all three counts at zero, and two rounds of showing and hiding must
 * bring each to two.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Shared.Components;

public class WhenShownTests
{
    /// <summary>Counts the calls it receives.</summary>
    private sealed class Receiver : Component
    {
        public int Calls;
        public void ping() => Calls++;
    }

    [Fact]
    public void Every_showing_plays_the_sound_and_sparkles_and_sends_the_handler_and_a_hidden_start_sends_nothing()
    {
        var game = new GameWorld();
        Receiver receiver = null!;
        WhenShown cue = null!;
        AudioSource sound = null!;
        ParticleSystem sparkle = null!;
        game.World.BuildScene(w =>
        {
            receiver = w.Create("receiver").AddComponent<Receiver>();
            var line = w.Create("line");
            cue = line.AddComponent<WhenShown>();
            cue.sound = sound = line.AddComponent<AudioSource>();
            sound.Clip = Sounds.Beep;
            cue.bursts = [sparkle = line.AddComponent<ParticleSystem>()];
            (cue.target, cue.handler) = (receiver.Owner, nameof(Receiver.ping));
            // Hidden while the scene is still being built, so the step below has no showing to
            // count.
            line.SetActive(false);
        });
        game.Step();
        Assert.Equal((0, 0, 0), (receiver.Calls, sound.PlayCount, sparkle.PlayCount));
        // No step runs inside the loop, so both rounds count only if the cue reacts within
        // SetActive itself, not on a later frame.
        for (int i = 0; i < 2; i++)
        {
            cue.Owner.SetActive(true);
            cue.Owner.SetActive(false);
        }
        Assert.Equal((2, 2, 2), (receiver.Calls, sound.PlayCount, sparkle.PlayCount));
        Assert.Equal([(receiver.Owner, nameof(Receiver.ping))], cue.HandlerNames());
    }
}
