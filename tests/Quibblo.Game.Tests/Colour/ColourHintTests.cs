using Quibblo.Game.Components;
using Quibblo.Game.Content.Scenes;
using Quibblo.Game.Decoration;

namespace Quibblo.Game.Tests.Colour;

public class ColourHintTests
{
    [Fact]
    public void The_hint_hand_follows_the_story_wheel_bottle_spoon_stirring_next()
    {
        var play = new ColourPlay();
        var hint = play.Game.Controller<HintPointer>();
        Assert.Equal(play.Main.indi[0], hint.Current);
        play.StopAt(0);
        play.Game.Run(1.2);
        Assert.Equal(play.Main.indi[1], hint.Current);
        play.Game.Drag(ColourDrags.BottleName, bottle_Collide.BowlName);
        play.Game.Run(5);
        Assert.Equal("mixsp2", hint.Current?.Name);
        play.Game.Drag("mixsp2", bottle_Collide.BowlName);
        play.Game.Step();
        Assert.Equal(ColourDrags.SpoonName, hint.Current?.Name);
        play.Stir(ColourClips.SwirlSeconds + 0.2, release: false);
        play.Let();
        play.Game.Run(0.6);
        Assert.Equal(play.Main.Nextbtn, hint.Current);
    }
}
