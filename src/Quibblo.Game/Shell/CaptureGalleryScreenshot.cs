using System.Globalization;
using Quibblo.Engine;

namespace Quibblo.Game.Shell;

/// <summary>Takes the final panel's photo: the shutter of the "Camera" object, then the screen into the "Marzipane" album.</summary>
public sealed class CaptureGalleryScreenshot : Component
{
    [ThreadStatic] public static CaptureGalleryScreenshot? insatance;

    public const string Album = "Marzipane";

    /// <summary>Keeps the live copy: a copy left from a destroyed scene, or from another run's world, is replaced.</summary>
    public override void Awake()
    {
        if (insatance == null || insatance.IsDestroyed || insatance.World != World) insatance = World.FindComponent<CaptureGalleryScreenshot>(includeInactive: true);
    }

    /// <summary>The shutter sounds and the screen, as it is this moment, is saved under "Marzipane" and the local time.</summary>
    public string? TakePhoto()
    {
        World.Find("Camera")?.GetComponent<AudioSource>()?.Play();
        var name = "Marzipane " + World.Platform.Clock.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return GalleryPhotos.Save(World, name, Album);
    }
}
