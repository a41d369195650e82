using Quibblo.Engine;

namespace Quibblo.Game.Shell;

/// <summary>The camera button: the panel's buttons step aside for a moment so the photo shows only the slime.</summary>
public sealed class CaptureScreenShot : Component
{
    public AudioSource camsound = null!;
    public SceneObject[] buttons = [];

    /// <summary>Whether this visit's photo has been taken (saved or not), so the hint asks for one photo only.</summary>
    public bool PhotoTaken { get; private set; }

    public void CameraBtnClick()
    {
        camsound.Play();
        foreach (var b in buttons) b.SetActive(false);
        Invoke(nameof(SetCameraFlashOff), 0.2f);
        Invoke(nameof(EnableButtons), 0.35f);
    }

    public void SetCameraFlashOff()
    {
        PhotoTaken = true;
        CaptureGalleryScreenshot.insatance?.TakePhoto();
    }

    public void EnableButtons()
    {
        foreach (var b in buttons) b.SetActive(true);
    }
}
