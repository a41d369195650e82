using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shell;

/// <summary>The main menu: play, rate us and more games.</summary>
public sealed class MainScript : Component
{
    public ParticleSystem star = null!;
    public AudioSource[] sounds = null!;
    public SceneObject rateus = null!;
    /// <summary>The developer's page; the menu has no more-games button when it is empty.</summary>
    public string developerPage = "";

    public override void Start() => Overlay.Hide(World);

    public void Play_btn_func()
    {
        star.Play();
        sounds[0].Play();
        Invoke(nameof(load_scene_fun), 1);
    }

    public void load_scene_fun()
    {
        SceneExit.Leave(this, sound: null, nameof(pushToSelection));
    }

    public void pushToSelection() => World.LoadScene(SceneNames.Selection);

    public void Rate_Fun()
    {
        sounds[1].Play();
        rateus.SetActive(true);
        Moves.Grow(rateus, 3.5f, 3.5f, 0.4f);
        rateus.GetChild(0).SetActive(true);
    }

    public void more_game()
    {
        sounds[1].Play();
        World.Platform.Urls.Open(developerPage);
    }
}
