/*
 * Turns the lifecycle hooks a component receives into journal entries, so tests can compare their
 * order as text.
 */
namespace Quibblo.Engine.Tests.Core;

/// <summary>Writes every lifecycle hook it receives into its journal as "object path:Hook".</summary>
internal sealed class HookRecorder : Component
{
    /// <summary>
    /// Can be replaced with a shared journal, so that several recorders write into one sequence;
    /// the owner's path tells them apart.
    /// </summary>
    public Journal Journal = new();

    private void Note(string hook) => Journal.Add($"{Owner.Path}:{hook}");

    public override void Awake() => Note(nameof(Awake));
    public override void OnEnable() => Note(nameof(OnEnable));
    public override void Start() => Note(nameof(Start));
    public override void Update() => Note(nameof(Update));
    public override void LateUpdate() => Note(nameof(LateUpdate));
    public override void OnDisable() => Note(nameof(OnDisable));
    public override void OnDestroy() => Note(nameof(OnDestroy));
}
