using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Bare;

/// <summary>
/// Opens the window with the calls the game's RaylibWindow makes, in the same order, and nothing
/// else. The game's fitting to a small monitor is left out: on a screen of 1348×758 or more it
/// only asks the monitor's size.
/// </summary>
public static class BareWindow
{
    public static void Open()
    {
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindow(1280, 720, "Quibblo bare");
        if (!IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
        SetWindowMinSize(320, 180);
        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(60);
    }
}
