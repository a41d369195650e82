/*
 * Checks ContentCheck.Run on small worlds built with PlayBench. One world binds every field that a
 * scene has to set and must come back with no problems; the other holds a stretch hand that is
 * deliberately incomplete, and the returned texts must name what it lacks.
 */
using Quibblo.Engine;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Play.Stretch;
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.Play;

public class PlayContentTests
{
    [Fact]
    public void The_content_check_asks_only_for_the_fields_a_scene_binds_not_for_what_the_components_fill_in_while_playing()
    {
        var b = new PlayBench();
        var dots = b.Plain("dots").AddComponent<dotGenerator>();
        dots.dot = b.Plain("dot");
        b.Plain("touch").AddComponent<TouchCount>();
        var line = b.Plain("strand");
        line.AddComponent<LineRenderer>();
        line.AddComponent<Line_Render>();
        var follow = b.Plain("follow").AddComponent<DragWithTouchQuelt4Scene>();
        follow.healthimage = b.Bar("bar");
        follow.nxtbtn = b.HiddenButton("nxtbtn");
        // The check comes after two frames here, so it sees components that have already been
        // running, with some fields still left for them to fill.
        b.Step(2);

        Assert.Empty(ContentCheck.Run(b.World));
    }

    [Fact]
    public void A_stretch_hand_without_a_collider_and_with_an_unbound_strand_is_named()
    {
        var b = new PlayBench();
        var hand = b.Plain("hand").AddComponent<scale_hand>();
        hand.healthbar = b.Bar("bar");
        hand.point = b.Plain("point");
        hand.shapeAnimate = b.Plain("blob");

        // scalobject is the one reference left out above, and Plain gives no collider, so both
        // must be reported from the same run.
        var problems = ContentCheck.Run(b.World);
        Assert.Contains(problems, p => p.Contains("scale_hand.scalobject: unbound"));
        Assert.Contains(problems, p => p.Contains("scale_hand: needs a collider"));
    }
}
