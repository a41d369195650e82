/*
 * Lets the player choose between two ways of playing or return to the main menu. A choice passes
 * its number to btns_func, which shows an arrow and gives SceneExit the name of the method that
 * loads the scene. Those names come from nameof, so renaming a PushTo method keeps them in step.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shell;

/// <summary>The mode selection: make slime by hand (the supermarket) or with machines.</summary>
public sealed class select_main : Component
{
    public SceneObject[] btns = null!;
    public SceneObject[] arrows = null!;
    public AudioSource hnsound = null!;
    public AudioSource btnsound = null!;

    private const float ButtonScale = 0.7876393f;

    public override void Start()
    {
        Overlay.Hide(World);
        foreach (var button in btns.Take(2))
            Moves.Grow(button, ButtonScale, ButtonScale, 1, Ease.Spring, delay: 0.5f);
    }

    /// <summary>
    /// Choices count from 1 but arrows from 0, so 2 shows arrows[1]. Any other number only plays
    /// the click.
    /// </summary>
    public void btns_func(int n)
    {
        btnsound.Play();
        if (n == 1)
        {
            arrows[0].SetActive(true);
            SceneExit.Leave(this, sound: null, nameof(PushToShopping_1));
        }
        else if (n == 2)
        {
            arrows[1].SetActive(true);
            SceneExit.Leave(this, sound: null, nameof(PushToMAchineWorkingone));
        }
    }

    public void PushToShopping_1() => World.LoadScene(SceneNames.Shopping);

    public void PushToMAchineWorkingone() => World.LoadScene(SceneNames.MachineOne);

    public void home_select_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMainMenu));
    }

    public void PushToMainMenu() => World.LoadScene(SceneNames.Main);
}
