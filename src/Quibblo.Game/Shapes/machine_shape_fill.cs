using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shapes;

/// <summary>
/// Shape filling on the machine path, "2nd Working Shape_fill_machine": picking a shape brings the
/// machine head down over the mould, picking a colour makes it pour at once; the end of the
/// filling clip (<see cref="color_appear_event"/>) sends it up again. <see cref="GameManager.color_select"/>
/// is left as it is. Sounds: [3] pour finished, [8] back, [9] shape or colour picked.
/// </summary>
public sealed class machine_shape_fill : ShapeFilling
{
    /// <summary>The machine head's heights, local to its rail: over the mould, a little higher for the star, and up out of sight.</summary>
    public const float HeadX = -0.51f, Down = 5.97f, DownForStar = 6.87f, Up = 13.72f, Away = 15.81f;

    public AudioSource hnsound = null!;
    public SceneObject Nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem hit = null!;
    public SceneObject machine = null!;
    public SceneObject machine_slime = null!;
    public Sprite[] All_machine_slime = null!;
    public SceneObject Grid = null!;

    public void shape_btn_func(int n)
    {
        if (!IsShape(n)) return;
        MoveHead(Down, 1);
        sounds[9].Play();
        hit.Play();
        ShowShape(n);
        // The later move replaces the first, so the star's head stops higher.
        if (n == 2) MoveHead(DownForStar, 0.5f);
    }

    public void grid_back()
    {
        sounds[8].Play();
        ShowMainGrid();
        MoveHead(Up, 0.5f);
    }

    protected override void PickColour(int k, int c)
    {
        sounds[9].Play();
        FillWith(k, c);
        if (machine_slime.GetComponent<SpriteRenderer>() is { } slime)
        {
            slime.Enabled = true;
            slime.Sprite = All_machine_slime[c - 1];
        }
        if (machine_slime.GetComponent<Animator>() is { } flow) flow.Enabled = true;
        Grid.SetActive(false);
        if (color_appear.GetComponent<Animator>() is { } filling) filling.Enabled = true;
    }

    internal void MoveHead(float y, float seconds) =>
        Moves.Move(machine, HeadX, y, seconds);

    public void Next_func()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToSlime_Animation_Selection_page));
    }

    public void PushToSlime_Animation_Selection_page() => World.LoadScene(SceneNames.SlimeSelection);

    public void home_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToHomeButton));
    }

    public void PushToHomeButton() => World.LoadScene(SceneNames.Main);
}
