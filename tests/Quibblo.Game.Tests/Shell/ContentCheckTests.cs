/*
 * Runs ContentCheck over built scenes. A theory takes each scene name in the game's catalog and
 * expects no findings and no logged errors, while a fact damages the main scene and expects each
 * fault to be reported.
 */
using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Shell;

public class ContentCheckTests
{
    public static TheoryData<string> SceneNames() => new(GameScenes.Catalog().Names);

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_binds_every_field_and_names_only_handlers_that_exist(string scene)
    {
        var game = new GameWorld(scene);
        Assert.Empty(ContentCheck.Run(game.World));
        game.Run(1);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_check_names_scene_object_and_field_of_what_is_wrong()
    {
        var game = new GameWorld(Game.Shared.Flow.SceneNames.Main);
        var menu = game.Controller<Game.Shell.MainScript>();
        // Three separate faults, one for each assertion below: an empty field, a handler name
        // bound to a button, and a second object called "play".
        menu.rateus = null!;
        game.Get("play").GetComponent<Button>()!.Bind(menu.Owner, "no_such_handler");
        game.World.Create("play");
        var problems = ContentCheck.Run(game.World);
        Assert.Contains(problems, p => p.Contains("\"MainScene\"") && p.Contains("MainController") && p.Contains("rateus: unbound"));
        Assert.Contains(problems, p => p.Contains("\"no_such_handler\""));
        Assert.Contains(problems, p => p.Contains("\"play\"") && p.Contains("also used"));
    }
}
