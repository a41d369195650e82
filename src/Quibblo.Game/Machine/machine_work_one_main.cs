using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;
using static Quibblo.Game.Machine.MachineParts;
using static Quibblo.Game.Shared.Components.Moves;

namespace Quibblo.Game.Machine;

/// <summary>
/// Machine step one: nine ingredient buttons slide in one at a time; each press fills the
/// machine's containers for two seconds, then the button slides out and the next slides in.
/// After the ninth the start button wakes; the machine runs for two seconds, then the next button.
/// </summary>
public sealed class machine_work_one_main : Component
{
    public AudioSource hnsound = null!;
    public AudioSource[] sounds = null!;
    public SceneObject nxt_btn = null!;
    public SceneObject indi2 = null!;
    public SceneObject machine_play_btn = null!;
    public SceneObject bar = null!;
    public SceneObject machine_anim = null!;
    public SceneObject indi = null!;
    public SceneObject[] buttons = null!;
    public SceneObject[] particles = null!;
    public ParticleSystem[] hits = null!;
    public SceneObject[] items = null!;

    /// <summary>What ingredient n shows and fills; the layer index is -1 for the one that fills nothing.</summary>
    private readonly record struct Ingredient(int Effect, int Layer, float Height, string StepHandler);

    private static readonly Ingredient[] Ingredients =
    [
        new(0, 0, 0.4f, nameof(button_one_fun)),
        new(0, -1, 0, nameof(btn_two_func)),
        new(0, 1, 0.4f, nameof(btn_three_func)),
        new(0, 2, 0.6f, nameof(btn_four_func)),
        new(0, 0, 0.5f, nameof(btn_five_func)),
        new(0, 0, 0.6f, nameof(btn_six_func)),
        new(0, 0, 0.8f, nameof(btn_seven_func)),
        new(0, 3, 0.7f, nameof(btn_eight_func)),
        new(1, 4, 0.6f, nameof(btn_nine_func)),
    ];

    public override void Start()
    {
        Overlay.Hide(World);
        SlideX(buttons[0], MachineOneLayout.CardInPlaceX, 1);
        Invoke(nameof(indi_fun), 1);
    }

    public void indi_fun() => indi.SetActive(true);

    /// <summary>Ingredient button n (1 to 9): it locks, its effect shows and its layer fills for two seconds.</summary>
    public void buttons_func(int n)
    {
        if (n < 1 || n > Ingredients.Length)
        {
            World.ReportContentError($"ingredient button number {n} on \"{Owner.Path}\" is not 1 to {Ingredients.Length}");
            return;
        }
        sounds[2].Play();
        sounds[0].Play();
        indi.SetActive(false);
        var ingredient = Ingredients[n - 1];
        SetButton(buttons[n - 1], false);
        particles[ingredient.Effect].SetActive(true);
        if (ingredient.Layer >= 0) Grow(items[ingredient.Layer], null, ingredient.Height, 2);
        Invoke(ingredient.StepHandler, 2);
    }

    public void button_one_fun() => NextIngredient(1);
    public void btn_two_func() => NextIngredient(2);
    public void btn_three_func() => NextIngredient(3);
    public void btn_four_func() => NextIngredient(4);
    public void btn_five_func() => NextIngredient(5);
    public void btn_six_func() => NextIngredient(6);
    public void btn_seven_func() => NextIngredient(7);
    public void btn_eight_func() => NextIngredient(8);

    /// <summary>The last ingredient is in: its button slides out and the machine's start button wakes.</summary>
    public void btn_nine_func()
    {
        sounds[0].Stop();
        particles[1].SetActive(false);
        SlideX(buttons[8], MachineOneLayout.CardOutX, 0.5f);
        indi2.SetActive(true);
        SetButton(machine_play_btn, true);
    }

    /// <summary>Ingredient k has filled: its button slides out and button k + 1 slides in.</summary>
    private void NextIngredient(int k)
    {
        sounds[0].Stop();
        particles[0].SetActive(false);
        SlideX(buttons[k - 1], MachineOneLayout.CardOutX, 0.5f);
        SlideX(buttons[k], MachineOneLayout.CardInPlaceX, 0.5f, delay: 0.2f);
        Invoke(nameof(indi_fun), 1);
    }

    /// <summary>The machine runs: wheels, bar and body animate and the containers show one mixed layer.</summary>
    public void Machine_btn()
    {
        sounds[3].Play();
        sounds[1].Play();
        indi2.SetActive(false);
        SetAnimator(bar, true);
        SetAnimator(machine_anim, true);
        SetWheels(World, true);
        for (int i = 1; i <= 4; i++) items[i].SetActive(false);
        SetButton(machine_play_btn, false);
        Invoke(nameof(next_btn), 2);
    }

    /// <summary>The machine has run: bursts, the next button, and the wheels stop while bar and body go on.</summary>
    public void next_btn()
    {
        sounds[1].Stop();
        sounds[5].Play();
        foreach (var hit in hits.Take(3)) hit.Play();
        nxt_btn.SetActive(true);
        SetWheels(World, false);
    }

    public void next_btn_func()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMachineworkingTwo));
    }

    public void PushToMachineworkingTwo() => World.LoadScene(SceneNames.MachineTwo);

    public void home_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMainScene));
    }

    public void PushToMainScene() => World.LoadScene(SceneNames.Main);
}
