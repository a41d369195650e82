/*
 * Measures the real step-one scene by the world bounds of its pictures, then plays it through by
 * clicks. Open gives each test its own game and controller, and OnScreen and OffScreen compare a
 * picture with the screen's half extents around a centre at zero. The order of play matters: the
 * nine cards wake the start button, start runs the machine, and next asks for the following scene.
 * Clicks on cards are 3 seconds apart so that the next card has arrived.
 */
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Machine;

/// <summary>The real step-one scene: where its cards slide, where the machine stands, and a whole run clicked through.</summary>
public class MachineOneSceneTests
{
    /// <summary>The screen's half extents and the floor line (y 820 of 1080), in world units.</summary>
    private const float HalfWidth = 8.89f, HalfHeight = 5, Floor = -2.6f, Tolerance = 0.05f;

    private static Bounds PictureOf(SceneObject obj) => obj.GetComponent<Graphic>()!.Bounds;

    /// <summary>
    /// The whole picture must fit; one edge over the border fails.
    /// </summary>
    private static bool OnScreen(Bounds b) =>
        b.Min.X >= -HalfWidth && b.Max.X <= HalfWidth && b.Min.Y >= -HalfHeight && b.Max.Y <= HalfHeight;

    /// <summary>
    /// Looks at x alone and wants the whole picture past one side. One reaching from -9.5 to -8.5
    /// straddles the edge, so it is neither on nor off screen.
    /// </summary>
    private static bool OffScreen(Bounds b) => b.Max.X < -HalfWidth || b.Min.X > HalfWidth;

    private static (GameWorld Game, machine_work_one_main Main) Open()
    {
        var game = new GameWorld(SceneNames.MachineOne);
        return (game, game.Controller<machine_work_one_main>());
    }

    [Fact]
    public void The_waiting_cards_are_off_screen_and_the_first_slides_into_place_beside_the_machine()
    {
        var (game, main) = Open();
        // Checked before any time runs, while the first card is still waiting too.
        Assert.All(main.buttons, b => Assert.True(OffScreen(PictureOf(b)), $"{b.Name} waits on screen"));
        game.Run(1.1);
        var card = PictureOf(main.buttons[0]);
        Assert.True(OnScreen(card), $"the first card at x {card.Min.X}..{card.Max.X}");
        var body = PictureOf(game.Get("machine body picture"));
        // Cards stand to the left of the machine, so the card's right edge must stop short of the
        // body's left edge.
        Assert.True(card.Max.X < body.Min.X, "the card in place covers the machine");
        Assert.True(main.indi.ActiveSelf);
        // At least 96 pixels each way, turned into world units.
        Assert.True(card.Size.X >= 96 / Screen.PixelsPerUnit && card.Size.Y >= 96 / Screen.PixelsPerUnit);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    public void A_pressed_card_slides_out_of_sight_as_the_next_slides_into_its_place(int k)
    {
        var (game, main) = Open();
        game.Run(1.1);
        // The first card's centre is the reference that later cards must match. With nine cards, k
        // = 8 is the last press that still has a card to follow it.
        var inPlace = PictureOf(main.buttons[0]).Center;
        for (int i = 1; i <= k; i++)
        {
            game.Click($"ingredient {i}");
            game.Run(3);
        }
        Assert.True(OffScreen(PictureOf(main.buttons[k - 1])), $"card {k} is still on screen");
        // The list counts from zero, so buttons[k - 1] is the card just pressed and buttons[k] the
        // one after it.
        var next = PictureOf(main.buttons[k]).Center;
        Assert.Equal(inPlace.X, next.X, Tolerance);
        Assert.Equal(inPlace.Y, next.Y, Tolerance);
    }

    [Fact]
    public void The_machine_stands_on_the_floor_with_its_wheels_and_start_button_on_screen()
    {
        var (game, main) = Open();
        var wheels = game.World.FindAllWithTag(MachineParts.WheelTag).ToList();
        // The count comes first because Assert.All would have nothing to check on an empty list.
        Assert.Equal(2, wheels.Count);
        // The floor is (540 - 820) / 108, about -2.6, with 108 pixels to a world unit; the
        // tolerance is about 27 pixels.
        Assert.All(wheels, w => Assert.Equal(Floor, PictureOf(w).Min.Y, 0.25f));
        var start = PictureOf(main.machine_play_btn);
        Assert.True(OnScreen(start));
        // Being wholly to the left or wholly above is enough to keep the two buttons apart.
        Assert.True(start.Max.X < PictureOf(main.nxt_btn).Min.X || start.Min.Y > PictureOf(main.nxt_btn).Max.Y, "the start and next buttons overlap");
        Assert.True(OnScreen(PictureOf(game.Get("bar"))));
    }

    [Fact]
    public void Clicking_the_nine_cards_the_start_button_and_next_fills_the_jars_runs_the_machine_and_leads_on()
    {
        var (game, main) = Open();
        game.Run(1.1);
        // Start is clicked before any card is used, and its sound must stay unplayed.
        game.Click("start");
        Assert.Equal(0, main.sounds[3].PlayCount);
        for (int k = 1; k <= 9; k++)
        {
            Assert.True(game.Get($"ingredient {k}").GetComponent<Button>()!.Enabled);
            game.Click($"ingredient {k}");
            // The ninth card sets off the second effect, the eight before it the first.
            Assert.True(main.particles[k == 9 ? 1 : 0].ActiveSelf);
            game.Run(3);
        }
        Assert.Equal([0.8f, 0.4f, 0.6f, 0.7f, 0.6f], main.items.Select(l => MathF.Round(l.LocalScale.Y, 2)));
        Assert.True(main.indi2.ActiveSelf);

        game.Click("start");
        Assert.True(main.bar.GetComponent<Animator>()!.Enabled);
        Assert.All(game.World.FindAllWithTag(MachineParts.WheelTag), w => Assert.True(w.GetComponent<Animator>()!.Enabled));
        // Starting the machine hides the layers except the first.
        Assert.Equal([true, false, false, false, false], main.items.Select(l => l.ActiveSelf));
        // After this wait the wheels have stopped and the bursts and the body's animation have
        // taken over.
        game.Run(2.1);
        Assert.All(main.hits, h => Assert.True(h.IsPlaying));
        Assert.All(game.World.FindAllWithTag(MachineParts.WheelTag), w => Assert.False(w.GetComponent<Animator>()!.Enabled));
        Assert.True(main.machine_anim.GetComponent<Animator>()!.Enabled);

        game.Click("next");
        // The scene change is requested only some time after the click, so the clock must run
        // before the latest request is read.
        game.Run(1.1);
        Assert.Equal("Machine_working_two", game.Requested[^1]);
        Assert.Empty(game.Log.Errors);
    }
}
