using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Building;

/// <summary>
/// Building blocks of interface layouts. Positions and sizes are reference pixels local to the
/// parent, with y up and the origin at the parent's centre (a canvas's centre is the screen's).
/// </summary>
public static class Ui
{
    public const float ScreenLeft = -Screen.ReferenceWidth / 2f;
    public const float ScreenTop = Screen.ReferenceHeight / 2f;

    /// <summary>A canvas: its object maps canvas pixels into the world.</summary>
    public static SceneObject Canvas(World world, string name, int sortingOrder = 0)
    {
        var obj = world.Create(name);
        obj.LocalScale = new Vector3(1 / Screen.PixelsPerUnit, 1 / Screen.PixelsPerUnit, 1);
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return obj;
    }

    public static SceneObject Group(SceneObject parent, string name, float x = 0, float y = 0, float scale = 1)
    {
        var obj = parent.World.Create(name, parent);
        obj.LocalPosition = new Vector3(x, y, 0);
        obj.LocalScale = new Vector3(scale, scale, 1);
        return obj;
    }

    /// <summary>A picture at its native size (times <paramref name="scale"/>).</summary>
    public static UIImage Image(SceneObject parent, string name, string art, float x = 0, float y = 0, float scale = 1, Color? variant = null)
    {
        var obj = Group(parent, name, x, y, scale);
        var image = obj.AddComponent<UIImage>();
        image.Sprite = Art.Sprite(art, variant);
        image.SetNativeSize();
        return image;
    }

    /// <summary>A plain coloured rectangle, such as a dimmer behind a dialog.</summary>
    public static UIImage Box(SceneObject parent, string name, Color color, float width, float height, float x = 0, float y = 0)
    {
        var image = Group(parent, name, x, y).AddComponent<UIImage>();
        image.Color = color;
        image.Size = new Vector2(width, height);
        return image;
    }

    /// <summary>A full-screen dimmer that also catches every press, so nothing behind a dialog can be tapped.</summary>
    public static UIImage Blocker(SceneObject parent, string name, float extent = 1)
    {
        var dim = Box(parent, name, Palette.Dim, Screen.ReferenceWidth * extent, Screen.ReferenceHeight * extent);
        dim.Owner.AddComponent<BoxCollider>().Size = dim.Size;
        return dim;
    }

    /// <summary>A line or block of words centred at <paramref name="at"/>, wrapped and fitted inside <paramref name="size"/>.</summary>
    public static UIText Text(SceneObject parent, string name, string text, Vector2 at, Vector2 size,
        float fontSize, Color color, bool bold = true, TextAlign align = TextAlign.Center)
    {
        var label = Group(parent, name, at.X, at.Y).AddComponent<UIText>();
        label.Text = text;
        label.Size = size;
        label.FontSize = fontSize;
        label.Color = color;
        label.Bold = bold;
        label.Align = align;
        return label;
    }

    /// <summary>A picture that is pressed: a collider the size of the picture and a button calling the handlers.</summary>
    public static Button Button(SceneObject parent, string name, string art, float x, float y, float scale = 1, Color? variant = null)
    {
        var image = Image(parent, name, art, x, y, scale, variant);
        return MakePressable(image);
    }

    public static Button MakePressable(Graphic graphic)
    {
        graphic.Owner.AddComponent<BoxCollider>().Size = graphic.Size;
        return graphic.Owner.AddComponent<Engine.Button>();
    }

    /// <summary>A round candy button in a colour with a white icon on it.</summary>
    public static Button IconButton(SceneObject parent, string name, Color body, string icon, float x, float y, float scale = 1)
    {
        var button = Button(parent, name, "ui/btn_round", x, y, scale, body);
        Image(button.Owner, name + " icon", icon);
        return button;
    }

    /// <summary>A pill button in a colour with a few words on it, in one line.</summary>
    public static Button PillButton(SceneObject parent, string name, Color body, string label, float x, float y, float scale = 1)
    {
        var button = Button(parent, name, "ui/btn_pill", x, y, scale, body);
        var size = button.Owner.GetComponent<UIImage>()!.Size;
        Text(button.Owner, name + " label", label, at: new(0, 6), size: new(size.X - 40, size.Y - 50), fontSize: 40, Color.White);
        return button;
    }
}
