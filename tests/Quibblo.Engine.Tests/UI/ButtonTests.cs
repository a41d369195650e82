/*
 * Checks a button from pointer to handler: a press shrinks it, and a release over it restores the
 * scale and sends the bound call. The constructor builds a button of scale 2 at the origin, bound
 * to a Clicks component with the argument 7, and runs one frame. Pointer then sets the input state
 * and steps a frame, so a click takes two calls, held and then released.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests.UI;

public sealed class ButtonTests
{
    private readonly TestWorld _tw = new();
    private readonly Button _button;
    private readonly Clicks _clicks;

    /// <summary>Counts the clicks the button sends, with their arguments.</summary>
    private sealed class Clicks : Component
    {
        public List<int> Got { get; } = [];
        public void clicked(int n) => Got.Add(n);
    }

    public ButtonTests()
    {
        var obj = _tw.World.Create("button");
        obj.LocalScale = new Vector3(2, 2, 1);
        obj.AddComponent<BoxCollider>();
        _button = obj.AddComponent<Button>();
        _clicks = _tw.World.Create("target").AddComponent<Clicks>();
        _button.Bind(_clicks.Owner, nameof(Clicks.clicked), 7);
        _tw.Step();
    }

    private void Pointer(bool held)
    {
        _tw.Input.PointAtWorld(Vector3.Zero);
        _tw.Input.Held = held;
        _tw.Step();
    }

    [Fact]
    public void A_press_and_release_over_it_clicks_once_and_it_comes_back_up()
    {
        Pointer(held: true);
        // While held, the scale is 0.93 of the button's own scale on all axes, not of 1.
        Assert.Equal(new Vector3(2, 2, 1) * 0.93f, _button.Owner.LocalScale);
        Pointer(held: false);
        Assert.Equal([7], _clicks.Got);
        Assert.Equal(new Vector3(2, 2, 1), _button.Owner.LocalScale);
    }

    [Fact]
    public void A_cancelled_press_comes_back_up_at_once_and_its_release_over_the_button_clicks_nothing()
    {
        Pointer(held: true);
        _button.Cancel();
        // Read without another frame, so Cancel itself must restore the scale.
        Assert.Equal(new Vector3(2, 2, 1), _button.Owner.LocalScale);
        Pointer(held: false);
        Assert.Empty(_clicks.Got);

        // Cancel ends just the press in progress; a fresh press and release clicks as usual.
        Pointer(held: true);
        Pointer(held: false);
        Assert.Equal([7], _clicks.Got);
    }

    [Fact]
    public void Click_sends_the_handlers_without_a_press_and_cancel_without_a_press_leaves_the_scale()
    {
        _button.Cancel();
        Assert.Equal(new Vector3(2, 2, 1), _button.Owner.LocalScale);
        _button.Click();
        _button.Click();
        Assert.Equal([7, 7], _clicks.Got);
    }
}
