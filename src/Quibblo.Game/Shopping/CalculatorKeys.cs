using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>Switches a calculator's keys: the buttons among the children of its base object.</summary>
public static class CalculatorKeys
{
    /// <summary>Makes the keys pressable or not; with <paramref name="spareLast"/> the last child is left as it is.</summary>
    public static void SetLive(SceneObject calculatorBase, bool live, bool spareLast)
    {
        int count = calculatorBase.ChildCount - (spareLast ? 1 : 0);
        for (int i = 0; i < count; i++)
            if (calculatorBase.GetChild(i).GetComponent<Button>() is { } key) key.Interactable = live;
    }
}
