using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

/// <summary>The end of the flower clip: its props go, and the glitter grid opens.</summary>
public sealed class flawer_anim_Event : Component
{
    /// <summary>The clip's props to hide at the end.</summary>
    public SceneObject[] objs = null!;

    public void anim_false()
    {
        foreach (var prop in objs) prop.SetActive(false);
        if (GetComponent<Animator>() is { } clip) clip.Enabled = false;
        if (decoration_main.Live(World) is not { } main) return;
        main.main_grid.SetActive(true);
        main.Grids[1].SetActive(false);
        main.Grids[2].SetActive(true);
        main.col.SetActive(true);
        main.hit.Play();
        main.sounds[3].Play();
    }
}
