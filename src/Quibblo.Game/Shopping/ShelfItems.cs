namespace Quibblo.Game.Shopping;

/// <summary>The ten shelf items in shelf order, with what each brings into the trolley.</summary>
public static class ShelfItems
{
    /// <summary>The shelf items' names, index k = their turn on the shelf.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["powder", "powder2", "glue", "paste", "flavor", "Sodat", "Saltb", "shavingFoam", "yogurt", "tool9"];

    /// <summary>For shelf item k: the entry of the trolley items shown when it lands in the trolley.</summary>
    public static readonly IReadOnlyList<int> TrolleyItem = [5, 6, 7, 8, 0, 1, 2, 3, 4, 9];

    /// <summary>For shelf item k: the entry of the controller's sounds played when it lands in the trolley.</summary>
    public static readonly IReadOnlyList<int> Sound = [0, 1, 2, 3, 5, 6, 7, 0, 1, 1];

    public static int Last => Names.Count - 1;

    /// <summary>The shelf item that brings trolley item <paramref name="trolleyItem"/>.</summary>
    public static string BringerOf(int trolleyItem)
    {
        for (int k = 0; k < TrolleyItem.Count; k++)
            if (TrolleyItem[k] == trolleyItem) return Names[k];
        throw new ArgumentOutOfRangeException(nameof(trolleyItem), $"no shelf item brings trolley item {trolleyItem}");
    }

    /// <summary>The shelf index of a name, or −1 for anything that is not a shelf item.</summary>
    public static int IndexOf(string name)
    {
        for (int k = 0; k < Names.Count; k++)
            if (Names[k] == name) return k;
        return -1;
    }
}
