using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shell;

/// <summary>The final panel's buttons: camera, rate us, more games and home.</summary>
public sealed class LastScene : Component
{
    public SceneObject rateus = null!;
    public AudioSource Click = null!;
    public AudioSource CameSound = null!;
    /// <summary>The developer's page; the panel has no more-games button when it is empty.</summary>
    public string developerPage = "";

    public void Camera_btn() => CameSound.Play();

    public void Rate_Fun()
    {
        Click.Play();
        rateus.SetActive(true);
        Moves.Grow(rateus, 3.5f, 3.5f, 0.4f);
        rateus.GetChild(0).SetActive(true);
    }

    public void more_game()
    {
        Click.Play();
        World.Platform.Urls.Open(developerPage);
    }

    public void Home_btn_func()
    {
        SceneExit.Leave(this, Click, nameof(PushToMainMenu));
    }

    public void PushToMainMenu() => World.LoadScene(SceneNames.Main);
}
