using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>
/// The glass of water stirred with the borax in it (step 1). At the end of its stirring clip the
/// water shows mixed, the clip goes for good, and a second later the glass can be carried to the bowl.
/// </summary>
public sealed class Glass_anim_destroy : Component
{
    public AudioSource stirr = null!;
    public SceneObject bowl = null!;
    public SceneObject Col = null!;
    public SceneObject[] Glass_items = null!;
    public SceneObject Spoon = null!;

    public void stirr_sound_play() => stirr.Play();

    public void stirr_sound_stop()
    {
        stirr.Stop();
        if (StepEvents.Main(this) is { } main) main.hits[1].Play();
    }

    public void destroy_fun()
    {
        if (StepEvents.Main(this) is { } main)
        {
            main.sound[3].Play();
            main.hits[4].Play();
        }
        if (GetComponent<Animator>() is { } clip) World.Destroy(clip);
        if (Spoon.GetComponent<SpriteRenderer>() is { } spoon) spoon.Enabled = false;
        Glass_items[0].SetActive(false);
        Glass_items[1].SetActive(false);
        Glass_items[2].SetActive(true);
        Moves.Move(Owner, WorkingLayout.GlassStirredBy.X, WorkingLayout.GlassStirredBy.Y, 0.5f, Ease.Linear);
        Moves.Move(bowl, WorkingLayout.BowlForwardSpot.X, WorkingLayout.BowlForwardSpot.Y, 1, Ease.Spring);
        Invoke(nameof(func), 1);
    }

    public void func()
    {
        MixMoves.GiveDrag(Owner);
        Col.SetActive(true);
    }
}
