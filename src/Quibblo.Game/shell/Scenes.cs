namespace Quibblo.Game.Shell;

/// <summary>The scene names of the game, as the handlers load them.</summary>
public static class Scenes
{
    public const string Loading = "LoadingScene";
    public const string Main = "MainScene";
    public const string Selection = "selection";
    public const string Shopping = "Shopping_1";
    public const string MachineOne = "Machine_working_one";
}
