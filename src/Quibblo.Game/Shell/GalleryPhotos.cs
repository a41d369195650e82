using System.Globalization;
using Quibblo.Engine;

namespace Quibblo.Game.Shell;

/// <summary>
/// Saves photos of the screen into the gallery. It completes each file name with the running
/// photo number, kept in the settings so it counts on across runs, and the date:
/// "NAME_NUMBER_dd-MM-yy.png". Where nothing is drawn, no photo can be taken: it says so and saves nothing.
/// </summary>
public static class GalleryPhotos
{
    public const string NumberKey = "screenShotNumber";

    /// <summary>The path written, or null when there was no screen or the save failed (both logged).</summary>
    public static string? Save(World world, string name, string album)
    {
        var platform = world.Platform;
        if (platform.Screen is not { } screen)
        {
            platform.Log.Info($"photo \"{name}\" skipped: there is no screen to take it from");
            return null;
        }
        int number = world.Settings.GetInt(NumberKey) + 1;
        world.Settings.SetInt(NumberKey, number);
        var date = platform.Clock.Now.ToString("dd-MM-yy", CultureInfo.InvariantCulture);
        var path = platform.Gallery.Save(album, $"{name}_{number}_{date}.png", screen);
        if (path != null) platform.Log.Info(GameSetup.Of(world).Words.PhotoSaved(path));
        return path;
    }
}
