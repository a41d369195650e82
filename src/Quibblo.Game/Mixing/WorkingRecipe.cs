namespace Quibblo.Game.Mixing;

/// <summary>
/// What a player does with steps 2 to 11 of the working scene, by the objects' names: drag the
/// ingredient onto where it pours, then the spoon onto where it scoops.
/// </summary>
public static class WorkingRecipe
{
    public static readonly (string Item, string Onto, string Spoon, string Zone)[] Steps =
    [
        ("baking_powder", "Collide2", "Spoon1", "Bowl"),
        ("past1", "Collide2", "Spoon1", "col3"),
        ("shaving_foam", "Collide4", "Spoon1", "Col5"),
        ("saltA", "Collide4", "Spoon1", "Col6"),
        ("red_glue_one", "Collide4", "Spoon1", "Col7"),
        ("white_glue_tool", "Collide4", "Spoon1", "Col8"),
        ("starch_tool", "Collide4", "new_Spoon", "Col8"),
        ("baby_oil-tool", "new_Spoon", "new_Spoon", "Col9"),
        ("lotion_tool", "new_Spoon", "new_Spoon", "Col10"),
        ("hand-wash", "new_Spoon", "new_Spoon", "Col11"),
    ];
}
