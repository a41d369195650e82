/*
 * Checks that a ColourMark shows the mark belonging to the slime colour of its parent's sprite,
 * and that SlimeColours keeps colours, numbers and marks matched. MarkedBottle builds the parent
 * and child renderers; a test paints the parent and steps the game once before reading the mark.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Tests.Shared.Components;

public class ColourMarkTests
{
    private readonly GameWorld _game = new();

    private (SpriteRenderer bottle, SpriteRenderer mark) MarkedBottle()
    {
        var bottle = _game.World.Create("bottle").AddComponent<SpriteRenderer>();
        // The mark must be a child of the bottle, since it takes its colour from its parent.
        var mark = _game.World.Create("mark", bottle.Owner).AddComponent<SpriteRenderer>();
        mark.Owner.AddComponent<ColourMark>();
        return (bottle, mark);
    }

    [Fact]
    public void The_mark_follows_the_colour_its_parent_is_painted_in()
    {
        var (bottle, mark) = MarkedBottle();
        bottle.Sprite = SlimeColours.Sprite("marks/mark_1", 7);
        _game.Step();
        Assert.Equal(SlimeColours.Mark(7), mark.Sprite?.Art);
        Assert.True(mark.Enabled);

        // Painting again shows that the mark is kept up to date, not set once.
        bottle.Sprite = SlimeColours.Sprite("marks/mark_1", 8);
        _game.Step();
        Assert.Equal(SlimeColours.Mark(8), mark.Sprite?.Art);
    }

    [Fact]
    public void A_parent_in_no_slime_colour_shows_no_mark()
    {
        var (bottle, mark) = MarkedBottle();
        // The drawing is the same as above, so the colour alone decides that the mark is hidden.
        bottle.Sprite = Art.Sprite("marks/mark_1", Palette.Plum);
        _game.Step();
        Assert.False(mark.Enabled);
    }

    [Fact]
    public void Every_colour_has_its_own_colour_and_mark_drawing()
    {
        var numbers = Enumerable.Range(1, SlimeColours.Count);
        Assert.Equal(SlimeColours.Count, numbers.Select(SlimeColours.Of).Distinct().Count());
        Assert.All(numbers, n => Assert.Contains(SlimeColours.Mark(n), Art.Names));
        // Going from number to colour and back works only while no two numbers share a colour.
        Assert.All(numbers, n => Assert.Equal(n, SlimeColours.NumberOf(SlimeColours.Of(n))));
    }
}
