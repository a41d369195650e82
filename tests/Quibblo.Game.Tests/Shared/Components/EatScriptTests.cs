/*
 * Checks that pressing the slime leaves a copy of the scene's mask object, a bite, where the press
 * landed and plays the eating sound. The fixture gives the slime a collider of 8 by 6, while the
 * mask and the sound are added by the tests that need them. Bites are allowed inside a band
 * smaller than the collider, and a missing mask or sound is tolerated.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Shared.Components;

public class EatScriptTests
{
    private readonly DragBench _bench = new();
    private readonly EatScript _slime;

    public EatScriptTests()
    {
        _slime = _bench.World.Create("slime").AddComponent<EatScript>();
        _slime.Owner.AddComponent<BoxCollider>().Size = new Vector2(8, 6);
    }

    private AudioSource EatingSound()
    {
        var source = _bench.World.Create("eatingsound").AddComponent<AudioSource>();
        source.Clip = Sounds.Squish;
        return source;
    }

    private SceneObject DepthMask()
    {
        var mask = _bench.World.Create("DepthMask");
        // The depth of 2 and the turn of 30 differ from what the bite must have, so the zeros
        // checked later cannot simply come from the template.
        mask.Position = new Vector3(5, 5, 2);
        mask.LocalEuler = new Vector3(0, 0, 30);
        return mask;
    }

    [Fact]
    public void A_press_inside_the_band_leaves_an_unturned_bite_there_with_the_eating_sound()
    {
        var sound = EatingSound();
        DepthMask();
        int downs = 0;
        _slime.ActionDownEvent += () => downs++;
        _bench.Press(1, -1);
        var bite = Assert.Single(_bench.World.AllObjects(), o => o.Name == "DepthMask(Clone)");
        Assert.Equal(1, bite.Position.X, 3);
        Assert.Equal(-1, bite.Position.Y, 3);
        Assert.Equal(0, bite.Position.Z);
        Assert.Equal(Vector3.Zero, bite.LocalEuler);
        Assert.Equal(1, sound.PlayCount);
        Assert.False(_bench.World.CursorVisible);
        Assert.Equal(1, downs);
        Assert.Equal(Vector3.Zero, _slime.Owner.Position);
    }

    /// <summary>
    /// AddMask is called directly, so the refusal comes from its own range check and not from a
    /// missed collider. The rows touch the top at y 0, the sides at x 2.4 and -2.4, and the bottom
    /// at y -1.91.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2.4f, -1)]
    [InlineData(-2.4f, -1)]
    [InlineData(0, -1.91f)]
    [InlineData(3, -1)]
    public void A_press_on_or_beyond_the_band_edge_leaves_no_bite(float x, float y)
    {
        var sound = EatingSound();
        DepthMask();
        _slime.fsScript.AddMask(x, y);
        Assert.DoesNotContain(_bench.World.AllObjects(), o => o.Name == "DepthMask(Clone)");
        Assert.Equal(0, sound.PlayCount);
    }

    [Fact]
    public void Without_a_mask_or_a_sound_in_the_scene_a_bite_is_skipped_quietly()
    {
        // This point lies inside the band, so the bite is attempted. The slime stands at the
        // origin, which makes the expected offset equal to the pressed point.
        _bench.Press(0.5f, -0.5f);
        Assert.Equal(0, _bench.World.ExceptionCount);
        Assert.Equal(0.5f, _slime.offset.X, 3);
        Assert.Equal(-0.5f, _slime.offset.Y, 3);
    }
}
