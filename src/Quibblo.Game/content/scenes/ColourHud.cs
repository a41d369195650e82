using Quibblo.Engine;
using Quibblo.Game.Decoration;

namespace Quibblo.Game.Content.Scenes;

/// <summary>The interface of the colour scene: home and sound top left, the stirring bar top middle, the next button bottom right once the colour is stirred in.</summary>
internal static class ColourHud
{
    public static void Build(World world, Color_main main)
    {
        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: 10);
        Ui.IconButton(canvas, "home", Palette.Tangerine, "ui/icon_home", -840, 450, 0.75f)
            .Bind(main.Owner, nameof(Color_main.home_select_fun));
        Pieces.SoundSwitch(canvas, -840, 290);

        main.healthbar = Ui.Group(canvas, "healthbar", -230, 440);
        Ui.Image(main.healthbar, "healthbar frame", "mixing/bowl/stir_bar_frame");
        main.bar = Ui.Image(main.healthbar, "bar", "mixing/bowl/stir_bar_fill", 0, 0, 1, Palette.Grape);
        main.bar.Filled = true;
        main.bar.FillAmount = 0;
        main.healthbar.SetActive(false);

        var next = Ui.Button(canvas, "next", "mixing/bowl/next", 760, -330, 0.8f);
        next.Bind(main.Owner, nameof(Color_main.Next_btn));
        Pieces.Breathe(next.Owner);
        next.Owner.SetActive(false);
        main.Nextbtn = next.Owner;
    }
}
