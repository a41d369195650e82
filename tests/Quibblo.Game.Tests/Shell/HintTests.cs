/*
 * Follows the hint hand through a new game, from the agree button to play and, once the mode
 * selection has opened, to the "by hand" card.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shell;

public class HintTests
{
    [Fact]
    public void The_hint_hand_points_at_the_agree_button_then_at_play_then_at_the_by_hand_card()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Step(2);
        var hint = game.Controller<HintPointer>();
        Assert.Equal("agree", hint.Current?.Name);
        game.Click("agree");
        game.Step();
        Assert.Equal("play", hint.Current?.Name);
        game.Click("play");
        game.Run(4);
        var selectionHint = game.Controller<HintPointer>();
        Assert.Equal("by hand", selectionHint.Current?.Name);
        Assert.True(selectionHint.hand.IsVisible);
        var tip = selectionHint.hand.Owner.Position;
        var card = game.Get("by hand").GetComponent<Collider>()!.WorldBounds;
        // The hand's position may lie up to 2 units past the card's right edge or 2 below its
        // bottom, but not left of it or above it.
        Assert.InRange(tip.X, card.Min.X, card.Max.X + 2);
        Assert.InRange(tip.Y, card.Min.Y - 2, card.Max.Y);
    }
}
