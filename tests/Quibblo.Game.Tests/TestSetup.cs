using System.Reflection;
using Quibblo.Game.Shell;
using Xunit.Sdk;

[assembly: Quibblo.Game.Tests.FreshGameState]

namespace Quibblo.Game.Tests;

/// <summary>
/// Every test clears the class-wide game state of its thread behind it, so the next test there
/// starts fresh even when it builds its world without the game's scene catalogue.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class FreshGameStateAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => GameState.Reset();
}
