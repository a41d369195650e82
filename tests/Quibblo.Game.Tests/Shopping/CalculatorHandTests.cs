using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

/// <summary>The hint hand at the calculator, whose plus and total keys stand near the right edge of the screen.</summary>
public class CalculatorHandTests
{
    private static ShopPlay AtKey(string key)
    {
        var play = new ShopPlay().Stowed();
        if (key == "=") return play.Scanned(10);
        play.Drag("g10", scan_collider.ScannerName);
        play.Type("100");
        return play;
    }

    [Theory]
    [InlineData("+")]
    [InlineData("=")]
    public void At_the_plus_and_total_keys_the_hand_is_whole_on_screen_with_its_fingertip_well_inside_the_key(string key)
    {
        var play = AtKey(key);
        var hint = play.Game.Controller<HintPointer>();
        var target = play.Get($"key {key}");
        var keyBounds = target.GetComponent<Collider>()!.WorldBounds;
        // A sixth of the key's narrower side: the fingertip clearly on this key, not on its edge.
        float margin = MathF.Min(keyBounds.Size.X, keyBounds.Size.Y) / 6;
        play.Game.Run(HintPointer.PauseSeconds);
        // Two seconds: more than three bobs of the tap.
        for (int frame = 0; frame < 120; frame++)
        {
            play.Game.Step();
            Assert.Equal(HintMove.Press(target), hint.Move);
            Assert.True(hint.Shown);
            var corners = new Vector3[4];
            hint.hand.WorldCorners(corners);
            foreach (var c in corners)
            {
                Assert.InRange(c.X, -Screen.WorldWidth / 2 - 1e-3f, Screen.WorldWidth / 2 + 1e-3f);
                Assert.InRange(c.Y, -Screen.WorldHeight / 2 - 1e-3f, Screen.WorldHeight / 2 + 1e-3f);
            }
            var hand = hint.hand.Owner;
            var tip = new Vector2(hand.Position.X, hand.Position.Y) + hint.fingertip * new Vector2(hand.LossyScale.X, hand.LossyScale.Y);
            Assert.InRange(tip.X, keyBounds.Min.X + margin, keyBounds.Max.X - margin);
            Assert.InRange(tip.Y, keyBounds.Min.Y + margin, keyBounds.Max.Y - margin);
        }
    }
}
