using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Play;

/// <summary>
/// What the six playing scenes' controllers share: the overlay lifts as the scene starts, home
/// fades back to the slime selection page, and the steps of a grid pick and of play's end.
/// </summary>
public abstract class PlayingMain : Component
{
    /// <summary>The click of the home and next buttons.</summary>
    protected abstract AudioSource ButtonSound { get; }

    public override void Start() => Overlay.Hide(World);

    public void home_select_fun()
    {
        SceneExit.Leave(this, ButtonSound, nameof(PushToMainMenu));
    }

    /// <summary>Back to the slime selection page, although the name says main menu.</summary>
    public void PushToMainMenu() => World.LoadScene(SceneNames.SlimeSelection);

    /// <summary>Item n's look on the slime and its puddle, the bar started again, a cheer; both looks are taken first, so an item with no look changes nothing.</summary>
    protected void TakeLook(int n, Graphic up, Graphic down, Sprite[] upLooks, Sprite[] downLooks, UIImage bar, AudioSource[] sounds, ParticleSystem[] hits)
    {
        var (upLook, downLook) = (upLooks[n - 1], downLooks[n - 1]);
        bar.FillAmount = 0;
        up.Sprite = upLook;
        down.Sprite = downLook;
        RandomPick.Cheer(World, sounds, hits);
    }

    /// <summary>Item n's material on the strand, the bar started again, a cheer; an item with no material changes nothing.</summary>
    protected void TakeMaterial(int n, LineRenderer? strand, LineMaterial[] materials, UIImage bar, AudioSource[] sounds, ParticleSystem[] hits)
    {
        var material = materials[n - 1];
        if (strand != null) material.ApplyTo(strand);
        bar.FillAmount = 0;
        RandomPick.Cheer(World, sounds, hits);
    }

    /// <summary>A hand's slime in item n's two looks, its bar started again, one of its bursts.</summary>
    protected void Recolour(int n, Graphic[] images, Sprite[] first, Sprite[] second, UIImage bar, ParticleSystem[] bursts)
    {
        var (look, drip) = (first[n - 1], second[n - 1]);
        bar.FillAmount = 0;
        images[0].Sprite = look;
        images[1].Sprite = drip;
        RandomPick.PlayOne(World, bursts);
    }

    /// <summary>
    /// Play's end: the click, next hidden, the play props put <paramref name="away"/>, the
    /// <paramref name="kept"/> ones left in view but no longer pressable, the finished view shown, fireworks.
    /// </summary>
    protected void EndPlay(SceneObject next, SceneObject view, ParticleSystem fireworks, SceneObject[] away, params SceneObject[] kept)
    {
        ButtonSound.Play();
        next.SetActive(false);
        foreach (var prop in away) prop.SetActive(false);
        foreach (var prop in kept)
            Colliders.SetBox(prop, false);
        view.SetActive(true);
        fireworks.Play();
    }
}
