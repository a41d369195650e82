/*
 * Builds the small scene that mixing tests act on and gives them ways to drive it. The constructor
 * passes Build to the world and then runs one frame, so a test starts with every field set. Press
 * sends the tray message directly, while Drag goes through pointer input one frame at a time.
 * Build depends on its order: hidden placeholders fill the empty object fields first, then the
 * objects that need parts of their own replace them.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Mixing;

/// <summary>
/// A working scene of plain objects in world units, every controller field bound: eleven tray
/// buttons (only the first live), eleven ingredients, the two working spoons, the bowl, the drop
/// zone "Collide4" with the foam can beside it, and the stirring bowl "Bowl_Anim" (a 4×3 box at
/// <see cref="StirBowl"/>) with its stirring spoon "MixSpoon".
/// </summary>
internal sealed class MixBench
{
    public static readonly Vector2 StirBowl = new(-1, -1);
    /// <summary>
    /// Order matters: entry i names Apply_items[i], which goes with tray button i + 1. Index 3, the
    /// shaving foam, is also the one that Item gives a spray clip.
    /// </summary>
    public static readonly string[] ItemNames =
    [
        "boraxCol", "baking_powder", "past1", "shaving_foam", "saltA", "red_glue_one",
        "white_glue_tool", "starch_tool", "baby_oil-tool", "lotion_tool", "hand-wash",
    ];

    public GameWorld Game { get; } = new();
    public World World => Game.World;
    /// <summary>
    /// Build sets this while the constructor runs, so it is not null once a bench exists.
    /// </summary>
    public Ist_working_main Main { get; private set; } = null!;
    public Animator StirClip { get; private set; } = null!;

    public MixBench()
    {
        World.BuildScene(Build);
        Game.Step();
    }

    public SceneObject Get(string name) => Game.Get(name);

    /// <summary>Sends the tray handler item number n, as a released tray button does.</summary>
    public void Press(int n) => Messages.Send(Main.Owner, nameof(Ist_working_main.grid_btn_func), n);

    public static bool ColliderOn(SceneObject obj) => obj.GetComponent<BoxCollider>()!.Enabled;

    /// <summary>Presses an object, follows a path of world points one frame each, and lets go unless told to keep holding.</summary>
    public void Drag(SceneObject obj, IEnumerable<Vector2> path, bool release = true)
    {
        // The pointer is put on the object before the button goes down, so the press begins on it.
        // A path of two points takes four frames: press, two moves and release.
        Game.Input.PointAtWorld(obj.Position);
        Game.Input.Held = true;
        Game.Step();
        foreach (var p in path)
        {
            Game.Input.PointAtWorld(new Vector3(p, 0));
            Game.Step();
        }
        // The button stays held in this case, and the caller has to clear Held and step a frame to
        // let go.
        if (!release) return;
        Game.Input.Held = false;
        Game.Step();
    }

    private void Build(World w)
    {
        var controller = w.Create("controller");
        var main = Main = controller.AddComponent<Ist_working_main>();
        BowlStirring.Register(DragReactions.In(controller));
        main.hnsound = Sound(controller);
        // Tests pick sounds and particle systems by index, so the counts matter: StepEndTests
        // reads hits[5], the last of the six.
        main.sound = [.. Enumerable.Range(0, 10).Select(_ => Sound(controller))];
        main.hits = [.. Enumerable.Range(0, 6).Select(_ => controller.AddComponent<ParticleSystem>())];
        main.health = w.Create("health");
        main.bar = w.Create("bar", main.health).AddComponent<UIImage>();
        main.bar.FillAmount = 0;
        main.health.SetActive(false);
        // Fills only public fields of exactly this type that are still null, so health, set above,
        // is kept. Arrays don't match the type and are filled by hand below. A new object field on
        // the controller gets a hidden placeholder here with no change to the bench.
        foreach (var f in typeof(Ist_working_main).GetFields().Where(f => f.FieldType == typeof(SceneObject) && f.GetValue(main) == null))
            f.SetValue(main, Hidden(w, f.Name));
        main.Steps = [.. Enumerable.Range(0, 12).Select(i => Hidden(w, $"step {i}"))];
        main.borax_spoon = [.. Enumerable.Range(0, 3).Select(i => w.Create($"borax {i}"))];
        main.Baking_poder_items = [.. Enumerable.Range(0, 4).Select(i => w.Create($"powder {i}"))];
        main.Contnt = w.Create("Contnt");
        // Has to follow Contnt, because each tray button is created as its child and moves with it
        // when the tray scrolls.
        main.Grid_items = [.. Enumerable.Range(0, 11).Select(i => TrayButton(w, main, i))];
        main.Apply_items = [.. ItemNames.Select((n, i) => Item(w, n, i))];
        main.spoon1 = Spoon(w, "Spoon1", new Vector2(4, 3));
        main.new_spoon1 = Spoon(w, "new_Spoon", new Vector2(4, -3));
        for (int k = 0; k < 5; k++) w.Create($"load {k}", main.new_spoon1).AddComponent<SpriteRenderer>();
        main.trig3 = Zone<Trig_three>(w, "Collide4", new Vector2(-6, 3));
        // Only item 3 has an Animator, added by Item, so this must come after Apply_items is
        // filled. The spray then stays still until something turns it on.
        main.Apply_items[3].GetComponent<Animator>()!.Enabled = false;
        StirBowlWithSpoon(w);
    }

    private static AudioSource Sound(SceneObject owner)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = Sounds.Click;
        return source;
    }

    private static SceneObject Hidden(World w, string name)
    {
        var obj = w.Create(name);
        obj.SetActive(false);
        return obj;
    }

    private static SceneObject TrayButton(World w, Ist_working_main main, int i)
    {
        var obj = w.Create($"tray {i + 1}", main.Contnt);
        // The buttons stand one unit apart in a column, from y = 4 for the first down to y = -6
        // for the eleventh.
        obj.LocalPosition = new Vector3(7, 4 - i, 0);
        obj.AddComponent<SpriteRenderer>();
        obj.AddComponent<BoxCollider>();
        var button = obj.AddComponent<SpriteButton>();
        button.targetObject = main.Owner;
        button.ActionUp = nameof(Ist_working_main.grid_btn_func);
        // The handler takes numbers from 1, so Grid_items[3] sends 4.
        button.itemNumber = i + 1;
        button.Enabled = i == 0;
        // The hint is a child with its own Animator, switched on together with its button;
        // StepEndTests looks for both on the next button.
        var hint = w.Create($"tray {i + 1} hint", obj).AddComponent<Animator>();
        hint.Clip = new AnimationClip("hint", 1, loop: true).Scale("", (0, 1, 1), (1, 1, 1));
        hint.Enabled = i == 0;
        return obj;
    }

    private static SceneObject Item(World w, string name, int i)
    {
        var obj = w.Create(name);
        obj.LocalPosition = new Vector3(-8 + i * 0.01f, -4, 0);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // The first two items, borax and baking powder, start with their boxes off; the others can
        // be touched from the start.
        box.Enabled = i >= 2;
        obj.AddComponent<Drag1>();
        if (i == 3)
        {
            obj.AddComponent<Animator>().Clip = new AnimationClip("spray", 1);
            // The foam can leaves the pile and stands level with its drop zone at (-6, 3), four
            // units to the right of it.
            obj.LocalPosition = new Vector3(-2, 3, 0);
        }
        return obj;
    }

    private static SceneObject Spoon(World w, string name, Vector2 at)
    {
        var obj = w.Create(name);
        obj.LocalPosition = new Vector3(at, 0);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Spoons start untouchable and without Drag1. A test that drags one adds the component and
        // turns the box on, as SpoonRuleTests does.
        box.Enabled = false;
        return obj;
    }

    private static SceneObject Zone<T>(World w, string name, Vector2 at) where T : Component, new()
    {
        var obj = w.Create(name);
        obj.LocalPosition = new Vector3(at, 0);
        obj.AddComponent<BoxCollider>().IsTrigger = true;
        obj.AddComponent<T>();
        obj.SetActive(false);
        return obj;
    }

    private void StirBowlWithSpoon(World w)
    {
        var bowl = w.Create(BowlStirring.BowlName);
        bowl.LocalPosition = new Vector3(StirBowl, 0);
        // The bowl has no collider, so its area comes from the sprite's size: 4 by 3 around (-1,
        // -1) covers x from -3 to 1 and y from -2.5 to 0.5.
        bowl.AddComponent<SpriteRenderer>().Size = new Vector2(4, 3);
        StirClip = bowl.AddComponent<Animator>();
        StirClip.Clip = new AnimationClip("stirring", 7);
        StirClip.Enabled = false;
        var spoon = w.Create(BowlStirring.SpoonName);
        // Well to the right of the bowl's edge at x = 1, so the spoon has to be dragged in before
        // it can stir.
        spoon.LocalPosition = new Vector3(6, 0, 0);
        spoon.AddComponent<BoxCollider>();
        spoon.AddComponent<Drag1>();
    }
}
