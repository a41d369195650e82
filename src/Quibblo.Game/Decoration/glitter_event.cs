using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

/// <summary>Keyframes of the shaking clip: the glitter starts to fall onto the slime, then the shaker goes and the sprinkle grid opens.</summary>
public sealed class glitter_event : Component
{
    /// <summary>The glitter-appearing animation on the slime.</summary>
    public SceneObject glitter_appear = null!;

    public void glitter_func()
    {
        if (glitter_appear.GetComponent<Animator>() is { } appear) appear.Enabled = true;
    }

    public void stop()
    {
        if (GetComponent<Animator>() is { } clip) clip.Enabled = false;
        Owner.SetActive(false);
        if (glitter_appear.GetComponent<Animator>() is { } appear) appear.Enabled = false;
        if (decoration_main.Live(World) is not { } main) return;
        main.main_grid.SetActive(true);
        main.Grids[2].SetActive(false);
        main.Grids[3].SetActive(true);
        main.col.SetActive(true);
        main.hit.Play();
        main.sounds[2].Play();
    }
}
