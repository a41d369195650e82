/*
 * Plays the whole second machine step in the real scene and measures where things stand at the
 * moments that matter. PlayToEnd presses whichever control is live, records positions in Seen and
 * returns once the next button shows; the main test then judges the records, while the screen test
 * looks only at the final state. The remaining checks skip play and put the dropper groups in
 * place with zero-length tweens. Droppers, jars and main.count share one index from 0, so dropper
 * i belongs to jar i.
 */
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Machine;

/// <summary>The real step-two scene played by clicks: every move of the conveyor brings the right jar under the blender or the droppers.</summary>
public class MachineTwoSceneTests
{
    private const string Scene = "Machine_working_two";
    /// <summary>
    /// Half of a 16:9 view that is 10 units high: 5 × 16 / 9 is about 8.89.
    /// </summary>
    private const float HalfWidth = 8.89f, HalfHeight = 5;
    /// <summary>Two reference pixels, in world units.</summary>
    private const float Tolerance = 0.02f;

    private static Bounds PictureOf(SceneObject obj) => obj.GetComponent<Graphic>()!.Bounds;

    /// <summary>
    /// The container itself only moves and animates; the jar's picture is its first child.
    /// </summary>
    private static Bounds JarOf(machine_work_two_main main, int c) => PictureOf(main.container[c].GetChild(0));

    private static Bounds Whisk(machine_work_two_main main) => PictureOf(main.mixer);

    /// <summary>The jar's rim height: the top of its picture less the rim's thickness.</summary>
    private static float Rim(Bounds jar) => jar.Max.Y - 0.1f;

    /// <summary>What the run saw at each press: where things stood when a dropper or the blender could be pressed.</summary>
    private sealed record Seen(List<(int Dropper, float TipX, float JarX, float RimY, float TipY)> Pours,
        List<(int Jar, float BlenderX, float JarX, float WhiskBottom, float RimY)> UpMixes, List<(float WhiskBottom, float RimY)> DownMixes);

    private static (GameWorld Game, machine_work_two_main Main, Seen Seen) PlayToEnd()
    {
        var game = new GameWorld(Scene);
        var main = game.Controller<machine_work_two_main>();
        var seen = new Seen([], [], []);
        // Ends a stuck run after 200 simulated seconds, with the progress made so far in the
        // message.
        double limit = game.World.Time + 200;
        while (!main.nxt_btn.ActiveSelf)
        {
            Assert.True(game.World.Time < limit, $"stuck after {seen.Pours.Count} droppers and {main.count} mixes");
            // FindIndex gives -1 while no dropper is enabled, and the loop then tries the blender.
            int live = Array.FindIndex(main.dropper_btn, d => d.GetComponent<Button>()!.Enabled);
            if (live >= 0)
            {
                var dropper = PictureOf(main.dropper_btn[live]);
                var jar = JarOf(main, live);
                // Recorded before the click, because the press sets off the moves that change
                // these positions.
                seen.Pours.Add((live, dropper.Center.X, jar.Center.X, Rim(jar), dropper.Min.Y));
                game.Click(main.dropper_btn[live].Name);
                // Starts the loop afresh, since the press has changed which control is live. Time
                // is stepped only when there is nothing to press.
                continue;
            }
            if (main.blender.GetComponent<SpriteButton>()!.Enabled)
            {
                // main.count is the index of the jar now under the blender, and so also the number
                // of mixes done.
                var jar = JarOf(main, main.count);
                seen.UpMixes.Add((main.count, PictureOf(game.Get("blender picture")).Center.X, jar.Center.X, Whisk(main).Min.Y, Rim(jar)));
                // Kept because main.count may move on while the blender works, and the lowered
                // whisk has to be compared with this same jar.
                int c = main.count;
                game.Click("blender");
                // Gives the blender time to come down, so the whisk is measured inside the jar.
                game.Run(1.5);
                seen.DownMixes.Add((Whisk(main).Min.Y, Rim(JarOf(main, c))));
                continue;
            }
            game.Step();
        }
        return (game, main, seen);
    }

    [Fact]
    public void Every_dropper_pours_right_above_its_own_jar_and_every_jar_comes_under_the_blender_in_turn()
    {
        var (game, main, seen) = PlayToEnd();
        // Comparing with 0 to 12 in order proves that no dropper was skipped, repeated or taken
        // out of turn.
        Assert.Equal(Enumerable.Range(0, 13), seen.Pours.Select(p => p.Dropper));
        Assert.All(seen.Pours, p =>
        {
            Assert.True(Math.Abs(p.TipX - p.JarX) < Tolerance, $"dropper {p.Dropper + 1} at x {p.TipX}, its jar at {p.JarX}");
            Assert.True(p.TipY > p.RimY, $"dropper {p.Dropper + 1} reaches into its jar");
        });
        Assert.Equal(Enumerable.Range(0, 13), seen.UpMixes.Select(m => m.Jar));
        Assert.All(seen.UpMixes, m =>
        {
            Assert.True(Math.Abs(m.BlenderX - m.JarX) < Tolerance, $"jar {m.Jar + 1} at x {m.JarX} under the blender at {m.BlenderX}");
            // The raised whisk must clear the rim, or the jars would run into it as the conveyor
            // moves.
            Assert.True(m.WhiskBottom > m.RimY, $"the raised whisk is in jar {m.Jar + 1}'s way");
        });
        // Being below the rim is not enough: the whisk has to reach at least half a unit into the
        // jar.
        Assert.All(seen.DownMixes, m => Assert.True(m.WhiskBottom < m.RimY - 0.5f, $"the lowered whisk at {m.WhiskBottom} is not in the jar (rim {m.RimY})"));
        Assert.All(main.hit, h => Assert.True(h.IsPlaying));
        Assert.All(main.container, c => Assert.True(c.GetComponent<Animator>()!.Enabled));
        Assert.All(main.color_appear, c => Assert.Equal(1, c.LocalScale.Y, 0.01f));
        Assert.Empty(game.Log.Errors);
        game.Click("next");
        game.Run(1.1);
        Assert.Equal("Machine_working_three", game.Requested[^1]);
    }

    [Fact]
    public void The_jars_wait_off_screen_and_leave_it_once_mixed()
    {
        var game = new GameWorld(Scene);
        var main = game.Controller<machine_work_two_main>();
        Assert.All(Enumerable.Range(0, 13), c => Assert.True(JarOf(main, c).Max.X < -HalfWidth, $"jar {c + 1} is on screen before the conveyor rolls in"));
        // A second world is played to its end, as the first serves only for the waiting positions.
        var (_, done, _) = PlayToEnd();
        Assert.All(Enumerable.Range(0, 13), c => Assert.True(JarOf(done, c).Min.X > HalfWidth, $"jar {c + 1} is still on screen at the end"));
    }

    [Fact]
    public void Every_dropper_where_it_pours_and_every_ring_stand_clear_of_home_and_the_sound_switch()
    {
        var game = new GameWorld(Scene);
        var main = game.Controller<machine_work_two_main>();
        // A tween of zero length puts each group where it pours without playing up to it; the
        // steps after the loop let the tweens take effect.
        for (int g = 0; g < main.dropper_parent.Length; g++)
            game.World.Tweens.Add(TweenRequest.MoveTo(main.dropper_parent[g], x: MachineTwoLayout.GroupIn[g], y: 0, duration: 0, local: true));
        game.Step(2);
        var corner = new[] { PictureOf(game.Get("home")), PictureOf(game.Get("sound on")) };
        foreach (var part in main.dropper_btn.Concat(main.indi))
        {
            var b = PictureOf(part);
            // The two buttons sit in the top left corner, so a part is clear when it lies wholly
            // to their right or wholly below them.
            Assert.All(corner, c => Assert.True(b.Min.X > c.Max.X || b.Max.Y < c.Min.Y, $"{part.Name} at x {b.Min.X:0.00}, y {b.Max.Y:0.00} is under the corner buttons"));
        }
    }

    [Fact]
    public void The_dropper_groups_wait_and_leave_out_of_sight_and_the_droppers_in_place_are_on_screen()
    {
        var game = new GameWorld(Scene);
        var main = game.Controller<machine_work_two_main>();
        // Above the top edge counts as hidden too, because the groups may wait up there. A picture
        // cut by an edge is neither hidden nor shown.
        static bool Hidden(Bounds b) => b.Max.X < -HalfWidth || b.Min.X > HalfWidth || b.Min.Y > HalfHeight;
        static bool Shown(Bounds b) => b.Min.X >= -HalfWidth && b.Max.X <= HalfWidth && b.Min.Y >= -HalfHeight && b.Max.Y <= HalfHeight;
        // Only the first group, droppers 0 to 3, starts in place; the test also fails if a later
        // one is already on screen.
        for (int n = 0; n < 13; n++)
            Assert.Equal(n < 4, Shown(PictureOf(main.dropper_btn[n])));
        Assert.All(main.dropper_btn.Skip(4), d => Assert.True(Hidden(PictureOf(d)), $"{d.Name} waits in sight"));
        // Stands in for a group change: the first group goes to its exit and the last comes in, so
        // both ends can be checked at once.
        game.World.Tweens.Add(TweenRequest.MoveTo(main.dropper_parent[0], x: MachineTwoLayout.GroupOutX, duration: 0, local: true));
        game.World.Tweens.Add(TweenRequest.MoveTo(main.dropper_parent[3], x: MachineTwoLayout.GroupIn[3], duration: 0, local: true));
        game.Step(2);
        Assert.All(main.dropper_btn.Take(4), d => Assert.True(Hidden(PictureOf(d)), $"{d.Name} slid out but is in sight"));
        // Index 12 is the thirteenth dropper, the one that comes in with the last group.
        Assert.True(Shown(PictureOf(main.dropper_btn[12])));
    }
}
