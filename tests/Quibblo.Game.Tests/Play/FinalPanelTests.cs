/*
 * Runs the panel that FinalPanel.Build makes on a world without a scene. The constructor builds a
 * canvas, a home button and the panel that is handed this button, then steps one frame. Each test
 * activates the panel itself and moves time on with Run.
 */
using Quibblo.Engine;
using Quibblo.Game.Play;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Tests.Play;

public class FinalPanelTests
{
    private readonly GameWorld _game = new();
    private readonly SceneObject _panel;
    private readonly SceneObject _home;

    public FinalPanelTests()
    {
        var canvas = Ui.Canvas(_game.World, "Canvas");
        _home = Ui.IconButton(canvas, "home", Palette.Tangerine, "ui/icon_home", -820, 420).Owner;
        _panel = FinalPanel.Build(canvas, _home).Root;
        _game.Step();
    }

    [Fact]
    public void Shown_the_slime_picture_goes_through_the_twelve_colours_and_round_again()
    {
        _panel.SetActive(true);
        var picture = _game.Get("final slime").GetComponent<UIImage>()!;
        var seen = new List<int>();
        // The picture is read before time moves on, so the first sample is colour 1; samples 13
        // and 14 prove the wrap from 12 back to 1.
        for (int i = 0; i < 14; i++)
        {
            seen.Add(SlimeColours.NumberOf(picture.Sprite!.Variant!.Value));
            _game.Run(0.7);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 1, 2], seen);
    }

    [Fact]
    public void The_camera_hides_the_panel_buttons_and_the_scene_ones_for_the_photo()
    {
        _panel.SetActive(true);
        _game.Click("camera");
        Assert.False(_game.Get("final buttons").ActiveSelf);
        Assert.False(_home.ActiveSelf);
        _game.Run(0.4);
        Assert.True(_game.Get("final buttons").ActiveSelf);
        Assert.True(_home.ActiveSelf);
        // With nothing to capture here, the log line is the trace that the photo was tried.
        Assert.Contains(_game.Log.Lines, l => l.Contains("no screen", StringComparison.Ordinal));
    }

    [Fact]
    public void Rate_us_opens_the_rating_dialog_grown_to_full_size()
    {
        _panel.SetActive(true);
        _game.Click("final rate us");
        _game.Run(0.5);
        var rateus = _game.Get("rateus");
        // ActiveInHierarchy also requires every parent to be active, not just the child.
        Assert.True(rateus.GetChild(0).ActiveInHierarchy);
        Assert.Equal(3.5f, rateus.LocalScale.X, 3);
    }
}
