/*
 * Plays the menu through scripted key taps and checks the pointer, the glove picture, saved
 * settings, open panels and opened pages. Each test gets its own world from Menu, so no state
 * passes between tests, and Tap sends a key and then runs the game long enough for its effect to
 * show. Where a test needs a panel open first, it reaches it with ordinary clicks.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared.Keys;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Tests.Shell.GrownUps;

namespace Quibblo.Game.Tests.Shared.Keys;

/// <summary>The main menu played with keys alone: the hint's keys, the one switch, the panels and the grown-up check.</summary>
public class KeyPlayTests
{
    /// <summary>
    /// The key layer is built before the menu scene is loaded, and one step runs before a test
    /// sends input. The test addresses are set here so that an opened page can be compared with a
    /// known one.
    /// </summary>
    private static GameWorld Menu()
    {
        var game = new GameWorld(setup: TestAddresses.Setup);
        KeyPlayLayer.Build(game.World);
        game.World.LoadScene(SceneNames.Main);
        game.Step();
        return game;
    }

    /// <summary>
    /// The key takes effect only as the game runs, so the time matters: the short default suits
    /// keys that act at once, while a Space that makes a move needs seconds for the pointer to
    /// glide and press.
    /// </summary>
    private static void Tap(GameWorld game, Key key, double thenSeconds = 0.1)
    {
        game.Input.Tap(key);
        game.Run(thenSeconds);
    }

    private static UIImage Glove(GameWorld game) => game.Get(KeyPlayLayer.HandName).GetComponent<UIImage>()!;

    /// <summary>
    /// Turns the object's world centre into screen coordinates, the units PointerPosition is
    /// compared in.
    /// </summary>
    private static Vector2 ScreenCentre(GameWorld game, string name) =>
        Camera.WorldToScreen(game.World.MainCamera, GameWorld.Centre(game.Get(name)));

    [Fact]
    public void Tab_puts_the_glove_on_the_hinted_thing_and_moving_the_mouse_takes_it_away()
    {
        var game = Menu();
        Assert.False(Glove(game).Enabled);
        Tap(game, Key.Tab);
        Assert.Equal(ScreenCentre(game, "agree"), game.World.Input.PointerPosition, new Near(1));
        Assert.True(Glove(game).Enabled);

        game.Input.Pointer += new Vector2(5, 0);
        game.Step();
        Assert.False(Glove(game).Enabled);
    }

    [Fact]
    public void Space_alone_agrees_to_the_note_and_plays_then_the_selection_opens()
    {
        var game = Menu();
        Tap(game, Key.Space, thenSeconds: 3);
        Assert.Equal(1, game.World.Settings.GetInt(GDPRManager.AgreedKey));
        Tap(game, Key.Space, thenSeconds: 6);
        Assert.Contains(SceneNames.Selection, game.Loaded);
        // The glove may still be shown, or the pointer held, but not both at once.
        Assert.False(Glove(game).Enabled && game.World.Input.PointerHeld);
    }

    [Fact]
    public void Space_pressed_again_mid_move_makes_the_glide_wait_until_it_is_pressed_once_more()
    {
        var game = Menu();
        var glide = game.World.Input.Steering.Glide;
        // Only 0.2 s, so the second Space lands while the glide is still running.
        Tap(game, Key.Space, thenSeconds: 0.2);
        Assert.True(glide.Running);
        Tap(game, Key.Space, thenSeconds: 0.05);
        var waiting = game.World.Input.PointerPosition;
        // The same 3 s that the next tap is given to finish the move, so an unmoved pointer and an
        // unset agreement show a real pause, not a slow glide.
        game.Run(3);
        Assert.True(glide.Paused);
        Assert.Equal(waiting, game.World.Input.PointerPosition);
        Assert.Equal(0, game.World.Settings.GetInt(GDPRManager.AgreedKey));

        Tap(game, Key.Space, thenSeconds: 3);
        Assert.False(glide.Running);
        Assert.Equal(1, game.World.Settings.GetInt(GDPRManager.AgreedKey));
    }

    [Fact]
    public void Esc_closes_the_front_panel_first_and_with_none_open_changes_nothing()
    {
        var game = Menu();
        game.Click("policy link");
        var policy = game.Controller<PrivacyPolicy>();
        Tap(game, Key.Escape);
        Assert.False(policy.IsOpen);
        Assert.True(game.Get("PrivacyMenu").ActiveSelf);
        Tap(game, Key.Escape);
        Assert.False(game.Get("PrivacyMenu").ActiveSelf);
        // No panel is left by now, so this press must neither leave the menu nor count as
        // agreeing.
        Tap(game, Key.Escape);
        Assert.Equal(SceneNames.Main, game.World.SceneName);
        Assert.Equal(0, game.World.Settings.GetInt(GDPRManager.AgreedKey));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_number_keys_answer_the_grown_up_check_and_only_the_right_answer_opens(int off, bool opens)
    {
        var game = Menu();
        game.Click("agree");
        game.Click("more games");
        var gate = game.Controller<ParentalGate>();
        // A wrong digit is typed and removed first; were it left in, an answer of 12 would read
        // 912 and fail the text check below.
        Tap(game, Key.Digit9);
        Tap(game, Key.Backspace);
        // Types the number digit by digit, adding each digit's value to Digit0, so '7' becomes
        // Digit0 + 7. An offset of 1 gives a wrong answer, for which the list of opened pages must
        // stay empty.
        foreach (char digit in (gate.Expected + off).ToString()) Tap(game, Key.Digit0 + (digit - '0'));
        Assert.Equal((gate.Expected + off).ToString(), gate.answer.Text);
        game.Click("key ok");
        Assert.Equal(opens ? [TestAddresses.All.DeveloperPage] : [], game.Opened.Opened);
    }

    [Fact]
    public void Esc_cancels_the_grown_up_check_and_opens_nothing()
    {
        var game = Menu();
        game.Click("agree");
        game.Click("more games");
        var gate = game.Controller<ParentalGate>();
        // The right answer is typed in full before Esc, so nothing opening is due to the cancel
        // and not to a wrong number.
        foreach (char digit in gate.Expected.ToString()) Tap(game, Key.Digit0 + (digit - '0'));
        Tap(game, Key.Escape);
        Assert.False(gate.IsOpen);
        Assert.Empty(game.Opened.Opened);
        Assert.Equal(SceneNames.Main, game.World.SceneName);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Points within the tolerance count as equal and equal values must share a hash, so a
        /// constant is used; one worked out from the coordinates could differ for two near points.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
