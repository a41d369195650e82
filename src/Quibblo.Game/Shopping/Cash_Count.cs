using System.Globalization;
using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>
/// A self-contained till calculator: up to ten characters with one plus, locked at "500", and a
/// total key that keeps exactly 1000 and starts again on any other sum. It plays no sounds and
/// switches all its keys, the last one too.
/// </summary>
public sealed class Cash_Count : Component
{
    public const int MaxLength = 10;

    public UIText Input_text = null!;
    public int totalprice;
    public SceneObject CalculatorBase = null!;
    public SceneObject plus = null!;

    /// <summary>A character key; <paramref name="num"/> is the character's code.</summary>
    public void Enter_key(int num)
    {
        Input_text.Text += (char)num;
        if (Input_text.Text == "500") CalculatorKeys.SetLive(CalculatorBase, false, spareLast: false);
        if (num == '+' && plus.GetComponent<Button>() is { } key) key.Interactable = false;
        if (Input_text.Text.Length == MaxLength) CalculatorKeys.SetLive(CalculatorBase, false, spareLast: false);
    }

    public void TotalBtClick()
    {
        if (Input_text.Text.Length == 0) return;
        long sum = totalprice + PriceSum.Of(Input_text.Text);
        Input_text.Text = sum.ToString(CultureInfo.InvariantCulture);
        CalculatorKeys.SetLive(CalculatorBase, false, spareLast: false);
        if (Input_text.Text == "1000")
        {
            totalprice = 1000;
            return;
        }
        Input_text.Text = "";
        totalprice = 0;
        CalculatorKeys.SetLive(CalculatorBase, true, spareLast: false);
    }

    public void clear()
    {
        Input_text.Text = "";
        CalculatorKeys.SetLive(CalculatorBase, true, spareLast: false);
    }
}
