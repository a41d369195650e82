using Quibblo.Game.Shell.Translations;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Shell.GrownUps;

/// <summary>A build with every address set, on a name reserved for tests.</summary>
internal static class TestAddresses
{
    public static readonly GameAddresses All = new(
        "https://quibblo.test/developer", "https://quibblo.test/privacy", "https://quibblo.test/store", "feedback@quibblo.test");

    public static readonly GameSetup Setup = new(Languages.English, All);
}
