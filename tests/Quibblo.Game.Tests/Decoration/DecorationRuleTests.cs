/*
 * Tests the decoration scene's rules one at a time, each on a scene built by DecorPlay. Some tests
 * click and drag through play.Game as a player would. Others send a handler's name to the object
 * that owns decoration_main, which skips the grids that would otherwise have to be opened first.
 * Slides and pours need scene time, so tests call Run or Step before reading their outcome. Picks
 * sent to handlers count from 1 while the arrays count from 0, so pick n is expected at index n -
 * 1.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Decoration;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Tests.Decoration;

public class DecorationRuleTests
{
    /// <summary>
    /// The stored pick counts from 0 and the expected colour from 1: a pick of 5 expects colour 6,
    /// which is read from All_slime[5]. Null leaves color_select untouched and must end at colour
    /// 1, the same as a pick of 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    [InlineData(11, 12)]
    public void The_slime_takes_the_colour_picked_in_shape_filling_or_the_first_without_a_pick(int? picked, int colour)
    {
        // The pick goes in as a callback because the slime's sprite is read as soon as the
        // constructor returns, with no step between in which a later pick could take effect.
        var play = new DecorPlay(earlier: () =>
        {
            if (picked is { } c) GameManager.Instance.color_select = c;
        });
        var sprite = DecorPlay.SpriteOf(play.Main.slime);
        // Two checks, because the first proves only which array place was used; the second proves
        // that the sprite in that place carries the right colour.
        Assert.Same(play.Main.All_slime[colour - 1], sprite);
        Assert.Equal(SlimeColours.Of(colour), sprite!.Variant);
        Assert.Equal(0, play.Main.count);
    }

    [Fact]
    public void A_texture_goes_on_at_once_and_a_second_pick_replaces_it()
    {
        var play = new DecorPlay();
        var main = play.Main;
        // Baseline: no texture and no button yet, so the checks after the click can be put down to
        // the click.
        Assert.Null(DecorPlay.SpriteOf(main.texture_obj));
        Assert.False(main.next_grid_btn.ActiveSelf);
        play.Game.Click("texture 3");
        Assert.Same(main.All_texture[2], DecorPlay.SpriteOf(main.texture_obj));
        Assert.True(main.next_grid_btn.ActiveInHierarchy);
        Assert.Equal(1, main.hit.PlayCount);
        play.Game.Click("texture 5");
        Assert.Same(main.All_texture[4], DecorPlay.SpriteOf(main.texture_obj));
    }

    [Fact]
    public void The_first_next_grid_press_leaves_the_textures_and_hides_the_button_at_once()
    {
        var play = new DecorPlay();
        var main = play.Main;
        play.Game.Click("texture 1");
        play.Game.Click("next grid");
        Assert.Equal(1, main.count);
        // The grids stand in the order textures, flowers, glitter, sprinkles. Nothing runs the
        // scene between the click and these checks, so the switch may not wait for a later tween.
        Assert.Equal([false, true, false, false], main.Grids.Select(g => g.ActiveSelf));
        Assert.False(main.next_grid_btn.ActiveSelf);
        Assert.Equal(1, main.sounds[9].PlayCount);
    }

    /// <summary>
    /// Two presses show index 2 and three show index 3. Four and six presses stay on index 3,
    /// although count and the sound still go up with each press.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { false, false, true, false })]
    [InlineData(3, new[] { false, false, false, true })]
    [InlineData(4, new[] { false, false, false, true })]
    [InlineData(6, new[] { false, false, false, true })]
    public void Later_presses_open_the_glitter_then_the_sprinkles_and_from_the_fourth_only_sound(int presses, bool[] shown)
    {
        var play = new DecorPlay();
        var main = play.Main;
        for (int p = 1; p <= presses; p++)
        {
            // Presses 1 to 3 hide the button, so it is shown again before each one. That makes the
            // check below tell what this press did, not what an earlier one left behind.
            main.next_grid_btn.SetActive(true);
            Messages.Send(main.Owner, nameof(decoration_main.Next_grid_brn_func));
            // Reads as (p >= 4) == ActiveSelf: after press 3 the button must be hidden, after
            // press 4 it must still be shown.
            Assert.True(p >= 4 == main.next_grid_btn.ActiveSelf, $"press {p}: the button shown is {main.next_grid_btn.ActiveSelf}");
        }
        Assert.Equal(presses, main.count);
        Assert.Equal(shown, main.Grids.Select(g => g.ActiveSelf));
        Assert.Equal(presses, main.sounds[9].PlayCount);
    }

    [Theory]
    [InlineData(nameof(decoration_main.flawer_Appear_func), DecorPlay.Plate)]
    [InlineData(nameof(decoration_main.glitter_btn_func2), DecorPlay.Shaker)]
    [InlineData(nameof(decoration_main.bunti_func), DecorPlay.Jar)]
    public void An_item_picked_twice_jumps_back_to_its_waiting_place_and_slides_in_again(string handler, string item)
    {
        var play = new DecorPlay();
        var obj = play.Get(item);
        Messages.Send(play.Main.Owner, handler, 2);
        play.Game.Run(1);
        Assert.Equal(decoration_main.ReachX, obj.LocalPosition.X, 0.001f);
        Assert.Equal(decoration_main.SlideY, obj.LocalPosition.Y, 0.001f);

        Messages.Send(play.Main.Owner, handler, 3);
        play.Game.Step(2);
        // Two steps after the second pick the item is back at its waiting place, and 0.45 s later
        // it still is. After another 0.35 s it has arrived, so pause and slide together must fit
        // in about 0.8 s. Changing either duration in the scene can break these numbers.
        Assert.Equal(decoration_main.WaitingX, obj.LocalPosition.X, 0.001f);
        play.Game.Run(0.45);
        Assert.Equal(decoration_main.WaitingX, obj.LocalPosition.X, 0.001f);
        play.Game.Run(0.35);
        Assert.Equal(decoration_main.ReachX, obj.LocalPosition.X, 0.001f);
        Assert.True(play.Main.indi.ActiveSelf && play.Main.col.ActiveSelf);
    }

    /// <summary>
    /// The last value says whether indi is hidden while the item is held: it is for the plate and
    /// the jar, but stays for the shaker.
    /// </summary>
    [Theory]
    [InlineData("flower 1", DecorPlay.Plate, true)]
    [InlineData("sprinkle 4", DecorPlay.Jar, true)]
    [InlineData("glitter 2", DecorPlay.Shaker, false)]
    public void An_item_let_go_away_from_the_slime_goes_back_and_the_hint_shows_again(string tile, string item, bool hintGoesWhileHeld)
    {
        var play = new DecorPlay();
        var main = play.Main;
        play.Texture();
        // Opens just the grid that holds the tile, going by the tile's name, so each item can be
        // picked without first finishing the grids before it.
        main.Grids[1].SetActive(tile.StartsWith("flower"));
        main.Grids[2].SetActive(tile.StartsWith("glitter"));
        main.Grids[3].SetActive(tile.StartsWith("sprinkle"));
        play.Pick(tile);
        var hint = play.Game.Controller<HintPointer>();
        var carry = HintMove.Drag(play.Get(item), main.col);
        Assert.Equal(carry, hint.Move);
        // Read after the pick and before the carry, so this is the place the item has to return
        // to.
        var rest = play.Get(item).Position;

        // The finger stays down here so that indi can be read in mid-drag; clearing Input.Held
        // below is the actual letting go.
        play.CarryTo(item, new Vector2(2, 3.5f), release: false);
        Assert.Equal(!hintGoesWhileHeld, main.indi.ActiveSelf);
        play.Game.Input.Held = false;
        play.Game.Step(2);
        // Exact equality after two steps: the item must be back already, not still sliding.
        Assert.Equal(rest, play.Get(item).Position);
        Assert.True(main.indi.ActiveSelf);
        Assert.Equal(carry, hint.Move);
        Assert.True(main.main_grid.ActiveSelf);
    }

    [Fact]
    public void Sprinkle_12_and_then_another_pour_with_the_second_effect_and_clip_coloured_for_the_later_pick()
    {
        var play = new DecorPlay();
        var main = play.Main;
        // References are taken before the picks, because the two sends leave what stood at index 1
        // standing at index 0. Reading the arrays afterwards would mix up first and second.
        var (firstEffect, secondEffect) = (main.bunti_particle[0], main.bunti_particle[1]);
        var (firstClip, secondClip) = (main.bunti_anim[0], main.bunti_anim[1]);
        Messages.Send(main.Owner, nameof(decoration_main.bunti_func), 12);
        Messages.Send(main.Owner, nameof(decoration_main.bunti_func2), 5);
        play.Game.Run(1);
        Assert.Same(secondEffect, main.bunti_particle[0]);
        Assert.Same(secondClip, main.bunti_anim[0]);
        // The later pick, 5, decides the look: index 4 is expected in the effect, in each loose
        // piece and in both bottle pictures.
        Assert.Same(main.bunties_arry[4], secondEffect.Sprite);
        Assert.All(main.bunties, piece => Assert.Same(main.bunties_arry[4], DecorPlay.SpriteOf(piece)));
        Assert.Same(main.All_bottle_bunties[4], DecorPlay.SpriteOf(main.bunti_in_bottle));
        Assert.Same(main.All_bottle_bunties[4], DecorPlay.SpriteOf(main.bunti_in_bot2));

        play.Game.Drag(DecorPlay.Jar, DecorDrag.DropZone);
        Assert.True(secondEffect.IsPlaying);
        Assert.Equal(0, firstEffect.PlayCount);
        Assert.True(secondClip.GetComponent<Animator>()!.IsPlaying);
        Assert.False(firstClip.GetComponent<Animator>()!.Enabled);
        Assert.True(main.clr_bottle2.ActiveSelf);
        Assert.False(main.main_grid.ActiveSelf);

        // Three seconds let the pour end: emission stops, the pouring bottle goes and Next
        // appears. The candies of the second clip are then active and the pieces of the first are
        // not.
        play.Game.Run(3);
        Assert.False(secondEffect.Emitting);
        Assert.False(main.clr_bottle2.ActiveSelf);
        Assert.True(main.Next_btn.ActiveSelf);
        Assert.All(secondClip.Children, candy => Assert.True(candy.ActiveSelf));
        Assert.All(firstClip.Children, piece => Assert.False(piece.ActiveSelf));
    }

    [Fact]
    public void A_plain_sprinkle_pours_with_the_first_effect_and_clip()
    {
        var play = new DecorPlay();
        var main = play.Main;
        // Captured before the pick, so the checks below prove that pick 7 still uses the pair that
        // stood at index 0.
        var (effect, clip) = (main.bunti_particle[0], main.bunti_anim[0]);
        Messages.Send(main.Owner, nameof(decoration_main.bunti_func), 7);
        play.Game.Run(1);
        play.Game.Drag(DecorPlay.Jar, DecorDrag.DropZone);
        Assert.True(effect.IsPlaying);
        Assert.Same(main.bunties_arry[6], effect.Sprite);
        Assert.True(clip.GetComponent<Animator>()!.IsPlaying);
        play.Game.Run(3);
        Assert.All(clip.Children, piece => Assert.True(piece.ActiveSelf));
        Assert.Equal(1, main.sounds[1].PlayCount);
    }

    [Fact]
    public void A_plate_without_its_tag_touching_the_slime_changes_nothing()
    {
        var play = new DecorPlay();
        var main = play.Main;
        Messages.Send(main.Owner, nameof(decoration_main.flawer_Appear_func), 1);
        play.Game.Run(1);
        // Cleared before the drag, which is otherwise a normal drop on the slime. Touching alone
        // must not count: the plate, its target and the grid stay, and neither plate2 nor the
        // flower clip starts.
        main.plate.Tag = "";
        play.Game.Drag(DecorPlay.Plate, DecorDrag.DropZone);
        Assert.True(main.plate.ActiveSelf && main.col.ActiveSelf && main.main_grid.ActiveSelf);
        Assert.False(main.plate2.ActiveSelf);
        Assert.False(main.flawer_anim.GetComponent<Animator>()!.Enabled);
    }
}
