using Quibblo.Game.Colour;
using Quibblo.Game.Decoration;
using Quibblo.Game.Machine;
using Quibblo.Game.Mixing;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Shell;

/// <summary>
/// The game's class-wide state: <see cref="GameManager"/>'s shared values and the controllers'
/// references to their running copies. Each is kept per thread, since a world runs on the thread
/// that made it, so worlds on two threads never see each other's; a new world clears them, so it
/// starts as a new run of the game does.
/// </summary>
public static class GameState
{
    /// <summary>Clears this thread's class-wide state; the scene catalogue runs it for every world made with it.</summary>
    public static void Reset()
    {
        GameManager.instance = null;
        LoadingScenes.instance = null;
        BgSoundScript.instance = null;
        BgSoundScript1.instance = null;
        GDPRManager.instance = null;
        CaptureGalleryScreenshot.insatance = null;
        shoppingScene_Main.shop = null;
        scan_collider._value = 0;
        Ist_working_main.instance = null;
        Color_main.inst = null;
        decoration_main.instance = null;
        machine_work_four_main.instnt = null;
        third_slime_anim.material_value = 0;
    }
}
