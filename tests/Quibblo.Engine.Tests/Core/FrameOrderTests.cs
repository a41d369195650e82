/*
 * Checks the order of phases within one frame by having a single component note each phase it sees
 * along with the frame number. The first frame shows start and the two updates; the second is set
 * up so that pointer, delayed call, sequence and trigger all happen in it too.
 */
using System.Collections;

namespace Quibblo.Engine.Tests.Core;

public sealed class FrameOrderTests
{
    /// <summary>Notes "frame:what" for each phase that reaches it; on Start it leaves a delayed call and a sequence due next frame.</summary>
    private sealed class FrameProbe : Component
    {
        public readonly List<string> Notes = [];

        private void Note(string what) => Notes.Add($"{World.FrameCount}:{what}");

        public override void Start()
        {
            Note("start");
            // A delay of 0 still means the next frame, so this shows up in frame 2.
            Invoke(nameof(Ping), 0);
            StartSequence(NextFrame());
        }

        private IEnumerator NextFrame()
        {
            // Yielding null suspends the sequence until the next frame, so the note after it is
            // also made in frame 2.
            yield return null;
            Note("sequence");
        }

        public void Ping() => Note("delayed");
        public override void Update() => Note("update");
        public override void LateUpdate() => Note("late");
        public override void OnPointerDown() => Note("pointer");
        public override void OnTriggerEnter(Collider other) => Note("trigger");
    }

    [Fact]
    public void A_frame_runs_starts_pointer_update_calls_sequences_contacts_then_late_update()
    {
        var tw = new TestWorld(new SceneCatalog().Add("stage", static w =>
        {
            var probe = w.Create("probe");
            probe.AddComponent<SpriteRenderer>();
            probe.AddComponent<BoxCollider>().IsTrigger = true;
            probe.AddComponent<FrameProbe>();
            w.Create("visitor").AddComponent<BoxCollider>();
            // The visitor would touch the probe at once, so it stays inactive to keep the trigger
            // out of frame 1.
            w.Find("visitor")!.SetActive(false);
        }));
        tw.World.LoadScene("stage");
        tw.Step();

        tw.Input.Held = true;
        // `includeInactive` is needed because the visitor is still off when it is looked up.
        tw.World.Find("visitor", includeInactive: true)!.SetActive(true);
        tw.Step();

        var probe = tw.World.Find("probe")!.GetComponent<FrameProbe>()!;
        Assert.Equal(
            ["1:start", "1:update", "1:late", "2:pointer", "2:update", "2:delayed", "2:sequence", "2:trigger", "2:late"],
            probe.Notes);
    }
}
