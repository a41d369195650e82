/*
 * Guards the static state of the game, which worlds on different threads must not share.
 * Reflection gathers the assignable static fields, and the theory then sets each one, builds a new
 * GameWorld and expects the field back at its default. The last test runs two shopping worlds side
 * by side and compares what each thread reads back.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shell;

public class GameStateTests
{
    /// <summary>Every static field of the game that code can assign, by "Type.field".</summary>
    private static Dictionary<string, FieldInfo> ClassWideFields() =>
        typeof(GameManager).Assembly.GetTypes()
            .Where(static t => !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.Name.Contains('<'))
            .SelectMany(static t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(static f => !f.IsInitOnly && !f.IsLiteral && !f.IsDefined(typeof(CompilerGeneratedAttribute)))
            .ToDictionary(static f => $"{f.DeclaringType!.Name}.{f.Name}");

    /// <summary>
    /// Reading the names from the assembly means a newly added static field gets its own theory
    /// case without an edit here.
    /// </summary>
    public static TheoryData<string> Fields => [.. ClassWideFields().Keys];

    [Fact]
    public void The_class_wide_state_found_holds_the_shared_values_and_the_controllers_references()
    {
        HashSet<string> known =
        [
            "GameManager.instance", "shoppingScene_Main.shop", "scan_collider._value", "third_slime_anim.material_value",
            "Ist_working_main.instance", "Color_main.inst", "decoration_main.instance", "machine_work_four_main.instnt",
            "LoadingScenes.instance", "CaptureGalleryScreenshot.insatance",
        ];
        // The found set may hold more than these names but must hold all of them, which shows that
        // the reflection filter still reaches the fields.
        Assert.Superset(known, ClassWideFields().Keys.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void Each_class_wide_field_is_kept_per_thread_and_a_new_world_starts_without_it(string name)
    {
        var field = ClassWideFields()[name];
        Assert.True(field.IsDefined(typeof(ThreadStaticAttribute)), $"{name} would be shared by the worlds of every thread");
        var type = field.FieldType;
        // A value that differs from the default is planted first, such as 7f for a float. A
        // reference type gets an object whose constructor is not run, so planting it has no side
        // effects.
        field.SetValue(null, type.IsValueType ? Convert.ChangeType(7, type) : RuntimeHelpers.GetUninitializedObject(type));

        _ = new GameWorld();

        Assert.Equal(type.IsValueType ? Activator.CreateInstance(type) : null, field.GetValue(null));
    }

    [Fact]
    public void Two_worlds_running_at_once_on_two_threads_each_see_only_their_own_references_and_values()
    {
        // Neither thread steps its world until both have written their values, so a shared field
        // would already hold the other thread's value when it is read.
        using var bothSet = new Barrier(2);
        var seen = new (shoppingScene_Main? Stored, shoppingScene_Main Own, float Anim)[2];
        var failures = new Exception?[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            try
            {
                var game = new GameWorld(SceneNames.Shopping);
                GameManager.Instance.anim = i + 1;
                bothSet.SignalAndWait();
                game.Step(3);
                seen[i] = (shoppingScene_Main.shop, game.Controller<shoppingScene_Main>(), GameManager.Instance.anim);
            }
            catch (Exception e)
            {
                failures[i] = e;
                // A thread that fails before the meeting point leaves the barrier, or the other
                // would wait there forever and Join would never return. The exception is kept and
                // checked on the test's thread.
                if (bothSet.CurrentPhaseNumber == 0) bothSet.RemoveParticipant();
            }
        })).ToList();
        threads.ForEach(static t => t.Start());
        threads.ForEach(static t => t.Join());

        Assert.Equal([null, null], failures);
        Assert.NotSame(seen[0].Own, seen[1].Own);
        for (int i = 0; i < 2; i++)
        {
            Assert.Same(seen[i].Own, seen[i].Stored);
            Assert.Equal(i + 1, seen[i].Anim);
        }
        // What the two threads stored must not show on the thread that runs the test.
        Assert.Null(shoppingScene_Main.shop);
    }
}
