/*
 * Checks the sprite button from the first touch to its return to rest: pictures, scaling, events,
 * sounds, and the handlers it calls by name on a target object. Most tests build a bench, which
 * makes the button and runs its first frame, then drive the pointer or fingers one frame at a
 * time. The recorder on the target keeps the handler calls, while the bench keeps the button's own
 * events in a separate list. The two differ: sliding off and back repeats the Down event but not
 * the "down" handler.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Shared.Components;

public class SpriteButtonTests
{
    /// <summary>
    /// The button reaches from -1 to 1 across and from -0.5 to 0.5 up, so this point is inside it
    /// and the next one is well outside.
    /// </summary>
    private static readonly Vector3 OnButton = new(0.5f, 0.2f, 0);
    private static readonly Vector3 Beside = new(3, 0, 0);

    [Fact]
    public void A_click_sends_down_once_then_up_once_and_swaps_down_pressed_and_up_pictures()
    {
        var b = new ButtonBench();
        b.Press(OnButton);
        Assert.Equal(["down"], b.Received);
        Assert.Same(ButtonBench.Down, b.Picture.Sprite);

        // Holding the press must not send "down" again on later frames.
        b.Game.Step(3);
        Assert.Equal(["down"], b.Received);

        b.Release();
        Assert.Equal(["down", "pick"], b.Received);
        Assert.Same(ButtonBench.Pressed, b.Picture.Sprite);

        // A second is longer than the pressed picture's wait, so the button is back at rest and
        // can take a second click.
        b.Game.Run(1);
        Assert.Same(ButtonBench.Up, b.Picture.Sprite);
        Assert.False(b.Button.buttonDown);
        b.Press(OnButton);
        b.Release();
        Assert.Equal(["down", "pick", "down", "pick"], b.Received);
        Assert.Empty(b.Game.Log.Errors);
    }

    [Fact]
    public void Scaling_takes_its_scale_time_and_the_pressed_picture_its_wait()
    {
        var b = new ButtonBench(button => button.targetScale = 1.1f);
        b.Press(OnButton);
        b.Game.Step(3);
        Assert.Equal(new Vector3(1.1f, 1.1f, 1.1f), b.ButtonObject.LocalScale);
        Assert.Same(ButtonBench.Down, b.Picture.Sprite);
        b.Release();
        // Release has already used one frame, in which the scale stays full. These three shrink it
        // to rest, and the pressed picture comes in with the last of them.
        b.Game.Step(3);
        Assert.Equal(Vector3.One, b.ButtonObject.LocalScale);
        Assert.Same(ButtonBench.Pressed, b.Picture.Sprite);

        // The pressed picture lasts through 17 more frames and gives way on the 18th, which is 0.3
        // seconds at 60 frames a second. The button counts as down until then.
        b.Game.Step(17);
        Assert.Same(ButtonBench.Pressed, b.Picture.Sprite);
        Assert.True(b.Button.buttonDown);
        b.Game.Step();
        Assert.Same(ButtonBench.Up, b.Picture.Sprite);
        Assert.False(b.Button.buttonDown);
    }

    [Fact]
    public void A_press_that_slides_off_and_ends_beside_the_button_sends_no_release()
    {
        var b = new ButtonBench();
        b.Press(OnButton);
        // Sliding off restores the up picture at once, with the pointer still held.
        b.MoveTo(Beside);
        Assert.Same(ButtonBench.Up, b.Picture.Sprite);

        b.Release();
        b.Game.Run(1);
        Assert.Equal(["down"], b.Received);
        Assert.Same(ButtonBench.Up, b.Picture.Sprite);
        Assert.False(b.Button.buttonDown);
    }

    [Fact]
    public void The_events_follow_the_finger_off_and_back_on_and_the_release_over_the_button_completes_the_press()
    {
        var b = new ButtonBench();
        b.Press(OnButton);
        Assert.Equal(["Down"], b.Events);
        // The press frame raises Down alone; AutoFire then comes once for each frame held over the
        // button.
        b.Game.Step(2);
        Assert.Equal(["Down", "AutoFire", "AutoFire"], b.Events);

        b.MoveTo(Beside);
        // These frames pass beside the button and add nothing after the single Up, so AutoFire
        // pauses while the finger is away.
        b.Game.Step(2);
        Assert.Equal(["Down", "AutoFire", "AutoFire", "Up"], b.Events);

        b.MoveTo(OnButton);
        Assert.Same(ButtonBench.Down, b.Picture.Sprite);
        b.Release();
        // Two frames lie between the checks, the return and the release. The list fixes the order
        // of the last four events but not which frame raised AutoFire.
        Assert.Equal(["Down", "AutoFire", "AutoFire", "Up", "Down", "AutoFire", "Up", "Pressed"], b.Events);
        Assert.Equal(["down", "pick"], b.Received);
    }

    /// <summary>
    /// The first press is silent, because the down sound belongs to coming back onto the button.
    /// Letting go over it plays the pressed sound and not the up sound.
    /// </summary>
    [Fact]
    public void Sounds_play_when_the_finger_slides_off_back_on_and_releases()
    {
        var b = new ButtonBench(button =>
        {
            button.buttonDownSound = ButtonBench.Sound("down");
            button.buttonUpSound = ButtonBench.Sound("up");
            button.buttonPressedSound = ButtonBench.Sound("pressed");
        });
        // The button adds this source itself, since the bench attaches none.
        Assert.NotNull(b.ButtonObject.GetComponent<AudioSource>());

        b.Press(OnButton);
        Assert.Empty(b.SoundsThisFrame());
        b.MoveTo(Beside);
        Assert.Equal(["up"], b.SoundsThisFrame());
        b.MoveTo(OnButton);
        Assert.Equal(["down"], b.SoundsThisFrame());
        b.Release();
        Assert.Equal(["pressed"], b.SoundsThisFrame());
    }

    [Fact]
    public void A_button_without_sounds_gets_no_sound_source()
    {
        var b = new ButtonBench();
        Assert.Null(b.ButtonObject.GetComponent<AudioSource>());
    }

    /// <summary>
    /// Zero selects the recorder's handler without a parameter, and other numbers the overload that
    /// takes one. That is why 0 gives "pick" and 5 gives "pick 5".
    /// </summary>
    [Theory]
    [InlineData(0, "pick")]
    [InlineData(5, "pick 5")]
    [InlineData(11, "pick 11")]
    public void The_release_carries_the_item_number_unless_it_is_zero(int itemNumber, string received)
    {
        var b = new ButtonBench(button => button.itemNumber = itemNumber);
        b.Press(OnButton);
        b.Release();
        Assert.Equal(["down", received], b.Received);
    }

    [Theory]
    [InlineData(-1f, true)]
    [InlineData(-0.02f, true)]
    [InlineData(-0.005f, false)]
    [InlineData(1f, false)]
    public void A_collider_nearer_the_camera_by_more_than_a_hundredth_blocks_the_press(float blockerZ, bool blocked)
    {
        var b = new ButtonBench();
        var cover = b.Game.World.Create("cover");
        // The button lies at depth 0 and smaller z is nearer the camera. A cover at -0.02 is
        // therefore in front by enough to block, while one at -0.005 is within the allowance.
        cover.LocalPosition = new Vector3(0, 0, blockerZ);
        cover.AddComponent<BoxCollider>().Size = new Vector2(4, 4);
        b.Game.Step();

        b.Press(OnButton);
        b.Release();
        string[] expected = blocked ? [] : ["down", "pick"];
        Assert.Equal(expected, b.Received);
        Assert.Same(blocked ? ButtonBench.Up : ButtonBench.Pressed, b.Picture.Sprite);
    }

    [Fact]
    public void A_disabled_collider_in_front_does_not_block()
    {
        var b = new ButtonBench();
        var cover = b.Game.World.Create("cover");
        // An enabled box at this depth would block the press, as the -1 row of the previous test
        // shows.
        cover.LocalPosition = new Vector3(0, 0, -1);
        var box = cover.AddComponent<BoxCollider>();
        box.Size = new Vector2(4, 4);
        box.Enabled = false;

        b.Press(OnButton);
        Assert.Equal(["down"], b.Received);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("collider")]
    public void A_disabled_button_cannot_be_pressed_until_it_is_enabled_again(string disabled)
    {
        var b = new ButtonBench();
        // Either part alone is enough to stop the press, so both are tried through their common
        // base type.
        Component part = disabled == "button" ? b.Button : b.ButtonObject.GetComponent<Collider>()!;
        part.Enabled = false;
        b.Press(OnButton);
        b.Release();
        Assert.Empty(b.Received);
        Assert.Same(ButtonBench.Up, b.Picture.Sprite);

        part.Enabled = true;
        b.Press(OnButton);
        b.Release();
        Assert.Equal(["down", "pick"], b.Received);
    }

    [Fact]
    public void With_target_scale_one_there_is_no_scaling_and_the_down_picture_comes_in_the_press_frame()
    {
        var b = new ButtonBench(button => button.targetScale = 1);
        // Uneven values would reveal a button that resets its scale to one or makes it uniform.
        var rest = new Vector3(2, 3, 1);
        b.ButtonObject.LocalScale = rest;

        b.Press(OnButton);
        Assert.Same(ButtonBench.Down, b.Picture.Sprite);
        Assert.Equal(["down"], b.Received);
        Assert.Equal(rest, b.ButtonObject.LocalScale);
        b.Game.Step(2);
        Assert.Equal(rest, b.ButtonObject.LocalScale);
        b.Release();
        Assert.Equal(["down", "pick"], b.Received);
        Assert.Equal(rest, b.ButtonObject.LocalScale);
    }

    [Fact]
    public void A_target_scale_grows_the_button_over_the_scale_time_before_the_down_picture_and_shrinks_it_before_the_release()
    {
        var b = new ButtonBench(button => button.targetScale = 1.1f);
        var rest = new Vector3(2, 2, 1);
        b.ButtonObject.LocalScale = rest;

        b.Press(OnButton);
        // The press frame only begins the growth: scale, picture and handler are all still as
        // before.
        Assert.Equal(rest, b.ButtonObject.LocalScale);
        Assert.Same(ButtonBench.Up, b.Picture.Sprite);
        Assert.Empty(b.Received);
        b.Game.Step();
        // After one of three frames x lies strictly between the rest value 2 and the full 2.2, so
        // the growth is gradual and not a jump at the end.
        Assert.InRange(b.ButtonObject.LocalScale.X, 2.01f, 2.19f);
        b.Game.Step(2);
        Assert.Equal(rest * 1.1f, b.ButtonObject.LocalScale);
        Assert.Same(ButtonBench.Down, b.Picture.Sprite);
        Assert.Equal(["down"], b.Received);

        b.Release();
        // Letting go works the same way round: "pick" and the pressed picture wait until the
        // button has shrunk back.
        Assert.Equal(rest * 1.1f, b.ButtonObject.LocalScale);
        Assert.Equal(["down"], b.Received);
        b.Game.Step(3);
        Assert.Equal(rest, b.ButtonObject.LocalScale);
        Assert.Equal(["down", "pick"], b.Received);
        Assert.Same(ButtonBench.Pressed, b.Picture.Sprite);
    }

    [Fact]
    public void A_finger_presses_only_as_it_begins_and_only_its_own_lifting_releases()
    {
        var b = new ButtonBench();
        // Finger 7 touches down beside the button and then slides onto it. It did not begin there,
        // so it must not press.
        b.Finger(7, Beside);
        b.Game.Step();
        b.Finger(7, OnButton);
        b.Game.Step(2);
        Assert.Empty(b.Received);

        b.Finger(3, OnButton);
        b.Game.Step();
        Assert.Equal(["down"], b.Received);
        // Finger 3 still holds the button. Neither another finger leaving nor a new one arriving
        // elsewhere may end its press.
        b.Lift(7);
        b.Finger(4, Beside);
        b.Game.Step(2);
        Assert.Equal(["down"], b.Received);

        b.Lift(3);
        b.Game.Step();
        Assert.Equal(["down", "pick"], b.Received);
    }

    [Fact]
    public void A_button_hidden_by_its_release_handler_shows_its_rest_picture_at_once_and_presses_again_when_shown()
    {
        // The release handler switches the button's object off in the middle of the release, so
        // the usual wait on the pressed picture cannot run to its end.
        var b = new ButtonBench(button => button.ActionUp = "hide");
        b.Press(OnButton);
        b.Release();
        Assert.False(b.ButtonObject.ActiveSelf);
        Assert.Same(ButtonBench.Up, b.Picture.Sprite);

        b.ButtonObject.SetActive(true);
        // The press state was cleared as well; if it were still set, the button would be stuck
        // after being shown again.
        Assert.False(b.Button.buttonDown);
        b.Press(OnButton);
        Assert.Equal(["down", "hide", "down"], b.Received);
    }

    [Fact]
    public void The_camera_is_taken_from_the_parents_before_the_scene_camera()
    {
        var b = new ButtonBench(build: world =>
        {
            world.Create("main camera").AddComponent<Camera>();
            var rig = world.Create("rig");
            // The button becomes a child of this rig and so stands at x 50, at the centre of the
            // rig camera's view and far from what the main camera looks at.
            rig.LocalPosition = new Vector3(50, 0, 0);
            rig.AddComponent<Camera>();
            return rig;
        });
        Assert.Same(b.ButtonObject.Parent!.GetComponent<Camera>(), b.Button.viewCamera);

        // The screen centre hits the button through the rig's camera. Through the main camera it
        // would point near the origin and miss.
        b.Game.Input.Pointer = new Vector2(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);
        b.Game.Input.Held = true;
        b.Game.Step();
        Assert.Equal(["down"], b.Received);
    }

    [Fact]
    public void A_button_without_a_collider_gets_a_box_the_size_of_its_picture_and_can_be_pressed()
    {
        // With no collider attached, the button has to make its own as it starts, taking the
        // picture's 2 by 1 as its size.
        var b = new ButtonBench(withCollider: false);
        var box = Assert.IsType<BoxCollider>(b.ButtonObject.GetComponent<Collider>());
        Assert.Equal(new Vector2(2, 1), box.Size);
        Assert.Equal(0.2f, box.Depth);

        b.Press(OnButton);
        Assert.Equal(["down"], b.Received);
    }

    [Fact]
    public void An_empty_picture_name_leaves_the_picture_alone_and_an_unknown_one_is_reported_by_name()
    {
        var b = new ButtonBench(button =>
        {
            button.buttonDownSprite = "";
            button.buttonPressedSprite = "sparkly";
        });
        // An empty name and an unknown one both give -1, which means no picture to show. The
        // unknown name is also logged, together with the button's name.
        Assert.Equal(-1, b.Button.buttonDownSpriteId);
        Assert.Equal(-1, b.Button.buttonPressedSpriteId);
        Assert.Contains(b.Game.Log.Errors, e => e.Contains("\"button\"") && e.Contains("\"sparkly\""));

        // Without a down or pressed picture to switch to, the up picture stays through the whole
        // click, yet both handlers are still called.
        b.Press(OnButton);
        Assert.Same(ButtonBench.Up, b.Picture.Sprite);
        b.Release();
        Assert.Same(ButtonBench.Up, b.Picture.Sprite);
        Assert.Equal(["down", "pick"], b.Received);
    }

    [Fact]
    public void The_content_check_names_a_handler_the_target_does_not_have()
    {
        // The check finds the wrong name without a press. "pick" exists on the recorder and so
        // must not be listed.
        var b = new ButtonBench(button => button.ActionDown = "no_such_handler");
        var problems = ContentCheck.Run(b.Game.World);
        Assert.Contains(problems, p => p.Contains("SpriteButton") && p.Contains("\"no_such_handler\"") && p.Contains("\"target\""));
        Assert.DoesNotContain(problems, p => p.Contains("\"pick\""));
    }

    [Fact]
    public void A_picture_collection_refuses_a_second_picture_of_one_name_and_keeps_the_first()
    {
        // The initializer goes through Add, so the next line offers the same name a second time.
        // Both refusals must leave the count at 1 and the first picture in place.
        var pictures = new SpriteCollection { { "up", ButtonBench.Up } };
        var e = Assert.Throws<ArgumentException>(() => pictures.Add("up", ButtonBench.Down));
        Assert.Contains("\"up\"", e.Message);
        Assert.Throws<ArgumentException>(() => pictures.Add("", ButtonBench.Down));
        Assert.Equal(1, pictures.Count);
        Assert.Same(ButtonBench.Up, pictures[pictures.IdOf("up")]);
        Assert.Equal(-1, pictures.IdOf("down"));
    }
}

/// <summary>
/// A sprite button 2 wide and 1 high at the world origin, with up, down and pressed pictures,
/// whose target records the handlers it receives and whose events are recorded by name.
/// No camera object: presses are seen through the default view.
/// </summary>
internal sealed class ButtonBench
{
    /// <summary>
    /// The three pictures are shared by all benches, so tests can compare them by reference.
    /// </summary>
    public static readonly Sprite Up = new("button up", new Vector2(200, 100));
    public static readonly Sprite Down = new("button down", new Vector2(200, 100));
    public static readonly Sprite Pressed = new("button pressed", new Vector2(200, 100));

    public GameWorld Game { get; } = new();
    public SceneObject ButtonObject { get; }
    public SpriteButton Button { get; }
    public SpriteRenderer Picture { get; }
    public List<string> Events { get; } = [];
    /// <summary>
    /// This is the recorder's own list, so it grows as handlers are called. Compare it straight
    /// after the step in question.
    /// </summary>
    public List<string> Received => _target.Calls;

    private readonly Recorder _target;

    /// <param name="setUp">Changes the button's fields before it starts.</param>
    /// <param name="build">Makes the button's parent (none: the button is a root).</param>
    public ButtonBench(Action<SpriteButton>? setUp = null, bool withCollider = true,
        Func<World, SceneObject>? build = null)
    {
        var world = Game.World;
        // The pointer is parked away from the button, so the first frame cannot touch it by
        // accident.
        Game.Input.PointAtWorld(new Vector3(-6, -4, 0));
        var target = world.Create("target");
        _target = target.AddComponent<Recorder>();
        ButtonObject = world.Create("button", build?.Invoke(world));
        _target.hidden = ButtonObject;
        Picture = ButtonObject.AddComponent<SpriteRenderer>();
        Picture.Size = new Vector2(2, 1);
        Picture.Sprite = Up;
        // The collider has to be there before the first step, or the button would make one for
        // itself.
        if (withCollider) ButtonObject.AddComponent<BoxCollider>().Size = new Vector2(2, 1);
        Button = ButtonObject.AddComponent<SpriteButton>();
        // Of these names the bench sets just the pressed one on the button. The down picture is
        // found through the field's default name, so these keys must keep matching the defaults.
        Button.sprites = new SpriteCollection { { "button_up", Up }, { "button_down", Down }, { "button_pressed", Pressed } };
        Button.buttonPressedSprite = "button_pressed";
        // A target scale of 1 means no scaling, so picture and handler change in the frame of the
        // press. Tests about growth set their own value.
        Button.targetScale = 1;
        Button.targetObject = target;
        Button.ActionDown = "down";
        Button.ActionUp = "pick";
        Button.ButtonDownEvent += source => Record("Down", source);
        Button.ButtonUpEvent += source => Record("Up", source);
        Button.ButtonAutoFireEvent += source => Record("AutoFire", source);
        Button.ButtonPressedEvent += source => Record("Pressed", source);
        // This comes after the defaults, so a test's values win, and before the step in which the
        // button starts and reads them.
        setUp?.Invoke(Button);
        Game.Step();
    }

    private void Record(string name, SpriteButton source) => Events.Add(source == Button ? name : $"{name} from another button");

    /// <summary>
    /// The clip has no samples; tests tell clips apart by name.
    /// </summary>
    public static AudioClip Sound(string name) => new(name, 0.1f, static () => []);

    /// <summary>Puts the pointer down on a world point for one frame.</summary>
    public void Press(Vector3 at)
    {
        Game.Input.PointAtWorld(at);
        // The pointer stays held until Release, which lets MoveTo drag it on and off the button.
        Game.Input.Held = true;
        Game.Step();
    }

    /// <summary>Moves the pointer to a world point for one frame.</summary>
    public void MoveTo(Vector3 at)
    {
        Game.Input.PointAtWorld(at);
        Game.Step();
    }

    public void Release()
    {
        Game.Input.Held = false;
        Game.Step();
    }

    /// <summary>Puts a finger down on a world point, or moves it there; the pointer is then no touch.</summary>
    public void Finger(int id, Vector3 at)
    {
        // Removing the old entry first keeps one entry per finger id, so the same call both places
        // and moves a finger. No frame is run here; the caller has to step the game.
        Lift(id);
        Game.Input.Fingers.Add((id, Camera.WorldToScreen(null, at)));
    }

    /// <summary>
    /// A finger that is not down is simply not found. As with placing one, the button notices on
    /// the next step.
    /// </summary>
    public void Lift(int id) => Game.Input.Fingers.RemoveAll(f => f.FingerId == id);

    /// <summary>The names of the clips the button started in the last frame.</summary>
    public List<string> SoundsThisFrame() =>
        Game.World.Audio.Pending.Where(c => c.Source.Owner == ButtonObject).Select(c => c.Clip!.Name).ToList();
}

/// <summary>A target that records the handlers a button sends it; "hide" hides the button.</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Set by the bench right after the button object is made, before any handler can run.
    /// </summary>
    public SceneObject hidden = null!;
    public List<string> Calls { get; } = [];

    public void down() => Calls.Add("down");
    /// <summary>
    /// Both overloads must stay: the button picks between them by whether it has an item number to
    /// send.
    /// </summary>
    public void pick() => Calls.Add("pick");
    public void pick(int n) => Calls.Add($"pick {n}");

    public void hide()
    {
        // The call is recorded before the button goes inactive, so the log shows it whatever
        // hiding sets off.
        Calls.Add("hide");
        hidden.SetActive(false);
    }
}
