using System.Reflection;
using Quibblo.Game.Shell;
using Xunit.Sdk;

// The game's controllers keep class-wide references to their running copies, as the scenes
// expect; worlds built by tests running side by side would overwrite each other's.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: Quibblo.Game.Tests.FreshGameState]

namespace Quibblo.Game.Tests;

/// <summary>
/// Every test leaves the shared game state behind it, so the next one, worlds built in its
/// constructor included, starts from fresh state as a new run of the game does.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class FreshGameStateAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => GameManager.instance = null;
}
