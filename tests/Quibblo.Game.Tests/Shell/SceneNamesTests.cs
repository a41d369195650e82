/*
 * Keeps three lists of scenes in step: the name constants, SceneNames.All and the names the
 * catalogue builds.
 */
using System.Reflection;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Shell;

public class SceneNamesTests
{
    /// <summary>
    /// IsLiteral keeps only const fields, so a static member such as All stays out.
    /// </summary>
    private static string[] Constants() =>
        [.. typeof(SceneNames).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).Select(f => (string)f.GetValue(null)!)];

    [Fact]
    public void All_lists_every_name_constant_once_and_nothing_else()
    {
        // Two constants with the same text, both listed, would pass the sorted comparison below;
        // only this count catches them.
        Assert.Equal(SceneNames.All.Length, SceneNames.All.Distinct().Count());
        Assert.Equal(Constants().Order(), SceneNames.All.Order());
    }

    [Fact]
    public void The_catalogue_builds_exactly_the_named_scenes()
    {
        Assert.Equal(SceneNames.All.Order(), GameScenes.Catalog().Names.Order());
    }
}
