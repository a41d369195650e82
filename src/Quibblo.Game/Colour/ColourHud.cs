using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Colour;

/// <summary>The interface of the colour scene: home and sound top left, the stirring bar top middle, the next button bottom right once the colour is stirred in.</summary>
internal static class ColourHud
{
    public static void Build(World world, Color_main main)
    {
        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: 10);
        Pieces.HomeButton(canvas, main.Owner, nameof(Color_main.home_select_fun));
        Pieces.SoundSwitch(canvas);

        (main.healthbar, main.bar) = Pieces.EmptyBar(canvas, "healthbar", -230, 440, 1, Palette.Grape, fillName: "bar");
        main.healthbar.SetActive(false);

        main.Nextbtn = Pieces.NextButton(canvas, main.Owner, nameof(Color_main.Next_btn), 760, -330);
    }
}
