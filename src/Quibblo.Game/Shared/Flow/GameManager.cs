using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Flow;

/// <summary>
/// The values that pass between components and scenes during one run: the pick-up position of
/// the dragged object, the colour picks, and which hand is in use. Created on first use and never
/// reset by a scene load; a new world starts without it (the game state is reset with every world), and nothing of
/// it is stored across runs.
/// </summary>
public sealed class GameManager
{
    [ThreadStatic] public static GameManager? instance;

    public static GameManager Instance => instance ??= new GameManager();

    public Vector3 is_old_position;
    public bool banim;
    public bool color_spn;
    public float anim;
    public int color_select;
    public bool stretch1;
    public bool hand1;
    public bool hand2;
    public bool h1;
    public bool h2;

    public bool check;
    public int i_is_getInt;
    public bool b_tab_1, b_tab_2, b_tab_3, b_tab_4, b_tab_5;
    public bool b_gift_p_1, b_gift_p_2, b_gift_p_3, b_gift_p_4, b_gift_p_5, b_gift_p_6, b_gift_p_7, b_gift_p_8, b_gift_p_9;
    public bool b_is_tf;
    public float f_is_scaling;
    public int index;
    public int shirt_value;
    public List<SceneObject> shop_obj = [];
    public int PrefsValue = -1;
}
