/*
 * Covers the finger-following variants of the third, fifth and sixth scenes on a PlayBench. Each
 * setup gives the next button to a controller component only and the bars to the following
 * component, so the tests also check that a full bar reaches the button through the controller.
 * The picked material and the hand flags live in static state that outlasts a test, so they are
 * set before the first step starts the components.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Hands;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Play;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Play;

public class FingerFollowVariantTests
{
    /// <summary>
    /// The line's colour as long as no stage material has been put on it.
    /// </summary>
    private static readonly Color Rest = Color.White;

    /// <summary>Three items' materials per stage, told apart by their red channel: stage s of item k is (s/10 + k/100).</summary>
    private static LineMaterial[] Stage(int s) => [.. Enumerable.Range(1, 3).Select(k => new LineMaterial(new Color(s / 10f + k / 100f, 0, 0)))];

    /// <param name="picked">The item the scene's earlier visit in this run left picked, 0 for none.</param>
    private static (PlayBench Bench, DragWithTouchQuelt Strand, SceneObject End, SceneObject Next) ThirdScene(int picked = 0)
    {
        var b = new PlayBench();
        // The value is static and would otherwise leak in from another test; it must be in place
        // before the step below.
        third_slime_anim.material_value = picked;
        var end = b.Box("end", 1, DragWithTouchQuelt.TableY, FingerFollow.GrabTag);
        var next = b.HiddenButton("nxtbtn");
        b.Plain("controller").AddComponent<third_slime_anim>().nxtbtn = next;
        var strand = b.Plain("strand").AddComponent<DragWithTouchQuelt>();
        strand.healthimage = b.Bar("bar");
        strand.newlinerender = b.Plain("line").AddComponent<LineRenderer>();
        strand.newmaterial1 = Stage(1);
        strand.newmaterial2 = Stage(2);
        strand.newmaterial3 = Stage(3);
        b.Step();
        return (b, strand, end, next);
    }

    /// <summary>
    /// With nothing picked (0) the strand falls back to item 1; an earlier pick of 2 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void The_third_scenes_strand_takes_the_picked_items_materials_at_0_4_0_7_and_0_9(int picked, int item)
    {
        var (b, strand, end, next) = ThirdScene(picked);
        var line = strand.newlinerender;
        // Matches the coding in Stage: stage 1 of item 2 has red 0.12.
        float Red(int s) => s / 10f + item / 100f;

        // The bar gains 1/20 per second, so the rubs stop at about 0.395, 0.41, 0.71, 0.91 and
        // just past 1, each on one side of a threshold.
        b.Rub(0, end, 7.9);
        Assert.Equal(Rest, line.Color);
        Assert.Equal(picked, third_slime_anim.material_value);
        b.Rub(0, end, 0.3);
        Assert.Equal(Red(1), line.Color.R);
        // Reaching the first stage also writes the fallback item back: 0 has become 1, while 2
        // stays 2.
        Assert.Equal(item, third_slime_anim.material_value);
        b.Rub(0, end, 6);
        Assert.Equal(Red(2), line.Color.R);
        b.Rub(0, end, 4);
        Assert.Equal(Red(3), line.Color.R);
        Assert.False(next.ActiveSelf);
        b.Rub(0, end, 2);
        Assert.True(next.ActiveSelf);
    }

    [Fact]
    public void The_third_and_sixth_scenes_slide_their_objects_along_the_table_wherever_the_finger_is()
    {
        var b = new PlayBench();
        var end = b.Box("end", 1, DragWithTouchQuelt.TableY, FingerFollow.GrabTag);
        var next = b.HiddenButton("nxtbtn");
        b.Plain("controller").AddComponent<SIX_SLIME_MAIN>().nxtbtn = next;
        var follow = b.Plain("follow").AddComponent<DragWithTouchQuelt6thscene>();
        follow.healthimage = b.Bar("bar");
        b.Step();

        // The finger lands at height 3 and moves to 2.5, yet the box takes over only its x of 1.4
        // and keeps the table's height.
        b.Finger(0, 1, 3);
        b.Step();
        b.Finger(0, 1.4f, 2.5f);
        b.Step();
        Assert.Equal(new Vector3(1.4f, DragWithTouchQuelt.TableY, 0), end.Position, new ApproxVector(1e-4f));

        b.Rub(0, end, 20.1);
        Assert.Equal(1f, follow.healthimage.FillAmount);
        Assert.True(next.ActiveSelf);
    }

    /// <summary>The fifth scene: hand "Grab" at (−2, 0), hand "top" at (2, 0), their blobs and bars.</summary>
    private sealed class FifthScene
    {
        public PlayBench B { get; } = new();
        public SceneObject[] Hands { get; }
        public DragWithTouchQuelt5Scene Follow { get; }
        public SceneObject Next { get; }

        /// <param name="earlier">What earlier scenes of the run left in the game state: set before the scene's components start.</param>
        public FifthScene(Action? earlier = null)
        {
            // The order matters: hand 0 belongs to healthimage and shape1, hand 1 to healthimage1
            // and shape2.
            Hands = [B.Box("hand1", -2, 0, FingerFollow.GrabTag), B.Box("hand2", 2, 0, DragWithTouchQuelt5Scene.SecondHandTag)];
            Next = B.HiddenButton("nxtbtn");
            B.Plain("controller").AddComponent<fifth_slime_anim>().nxtbtn = Next;
            Follow = B.Plain("follow").AddComponent<DragWithTouchQuelt5Scene>();
            Follow.healthimage = B.Bar("bar1");
            Follow.healthimage1 = B.Bar("bar2");
            Follow.shape1 = B.Plain("shape1");
            Follow.shape2 = B.Plain("shape2");
            Follow.hands = Hands;
            // Runs after the components are attached but before the step that starts them, so a
            // test can see what their start resets.
            earlier?.Invoke();
            B.Step();
        }

        /// <summary>
        /// A finger finds a hand by its collider, so a disabled collider means the hand can't be
        /// taken.
        /// </summary>
        public bool Grabbable(int hand) => Hands[hand].GetComponent<BoxCollider>()!.Enabled;
    }

    [Fact]
    public void The_fifth_scenes_hands_each_fill_their_bar_in_5_seconds_swell_their_blob_and_mark_the_hand_in_use()
    {
        // Both flags are left set as if by an earlier scene, and starting the scene must clear
        // them.
        var s = new FifthScene(earlier: () => GameManager.Instance.hand1 = GameManager.Instance.hand2 = true);
        Assert.False(GameManager.Instance.hand1 || GameManager.Instance.hand2);

        s.B.Rub(0, s.Hands[0], 2.5);
        Assert.Equal(0.5f, s.Follow.healthimage.FillAmount, 2);
        // The blob is at 0.42 with the bar half full and reaches 0.5 when it is full; the other
        // blob keeps scale 1 until its own hand moves.
        Assert.Equal(new Vector3(0.42f), s.Follow.shape1.LocalScale);
        Assert.Equal(Vector3.One, s.Follow.shape2.LocalScale);
        Assert.True(GameManager.Instance.hand1);
        Assert.False(GameManager.Instance.hand2);

        // The flags name the hand moved last, so using the second hand clears the first one's
        // flag.
        s.B.Rub(0, s.Hands[1], 1);
        Assert.Equal(0.2f, s.Follow.healthimage1.FillAmount, 2);
        Assert.False(GameManager.Instance.hand1);
        Assert.True(GameManager.Instance.hand2);

        s.B.Rub(0, s.Hands[0], 3);
        Assert.Equal(1f, s.Follow.healthimage.FillAmount);
        Assert.Equal(new Vector3(0.5f), s.Follow.shape1.LocalScale);
        // The first bar is full after 5.5 s in all, but the second is only at 0.2, and next needs
        // both.
        Assert.False(s.Next.ActiveSelf);
    }

    /// <summary>
    /// In the first row the second hand finishes last and both colliders stay enabled; in the
    /// second row the first hand does, and both are disabled.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, true)]
    public void The_fifth_scene_shows_next_when_both_bars_are_full_and_stops_the_hands_only_when_the_first_hand_finished_last(int before, int last, bool stopped)
    {
        var s = new FifthScene();
        s.B.Rub(0, s.Hands[before], 5.1);
        // 4.9 s leaves this bar at about 0.98, so next must still be hidden; the further 0.2 s
        // carries it past full.
        s.B.Rub(0, s.Hands[last], 4.9);
        Assert.False(s.Next.ActiveSelf);
        Assert.True(s.Grabbable(0) && s.Grabbable(1));

        s.B.Rub(0, s.Hands[last], 0.2);
        Assert.True(s.Next.ActiveSelf);
        Assert.Equal(!stopped, s.Grabbable(0));
        Assert.Equal(!stopped, s.Grabbable(1));
    }
}
