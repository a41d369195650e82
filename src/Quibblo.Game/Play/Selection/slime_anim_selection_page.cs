using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Play.Selection;

/// <summary>
/// The slime selection page where both ways of making slime end: six buttons, one per playing
/// scene (button numbers do not follow scene numbers), and home to the main menu.
/// </summary>
public sealed class slime_anim_selection_page : Component
{
    public AudioSource hnsound = null!;
    public AudioSource sound = null!;

    /// <summary>The delayed call and the scene of each button, by button number − 1.</summary>
    private static readonly (string Call, string Scene)[] Buttons =
    [
        (nameof(PushTo6thPlayingSlime), SceneNames.SixthPlaying),
        (nameof(PushTo3rdPlayingSlime), SceneNames.ThirdPlaying),
        (nameof(PushTo5thPlayingSlime), SceneNames.FifthPlaying),
        (nameof(PushTo2ndPlayingSlime), SceneNames.SecondPlaying),
        (nameof(PushTo4rthPlayingSlime1), SceneNames.FourthPlaying),
        (nameof(PushTo1stPlayingSlime), SceneNames.FirstPlaying),
    ];

    /// <summary>The scene that button <paramref name="n"/> opens, or null for a number with no button.</summary>
    public static string? SceneOf(int n) => n is >= 1 and <= 6 ? Buttons[n - 1].Scene : null;

    public override void Start() => Overlay.Hide(World);

    public void slime_select_func(int n)
    {
        sound.Play();
        if (n is < 1 or > 6) return;
        SceneExit.Leave(this, sound: null, Buttons[n - 1].Call);
    }

    public void PushTo6thPlayingSlime() => World.LoadScene(SceneNames.SixthPlaying);
    public void PushTo3rdPlayingSlime() => World.LoadScene(SceneNames.ThirdPlaying);
    public void PushTo5thPlayingSlime() => World.LoadScene(SceneNames.FifthPlaying);
    public void PushTo2ndPlayingSlime() => World.LoadScene(SceneNames.SecondPlaying);
    public void PushTo4rthPlayingSlime1() => World.LoadScene(SceneNames.FourthPlaying);
    public void PushTo1stPlayingSlime() => World.LoadScene(SceneNames.FirstPlaying);

    public void home_select_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMainMenu));
    }

    public void PushToMainMenu() => World.LoadScene(SceneNames.Main);
}
