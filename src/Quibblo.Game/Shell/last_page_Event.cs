using Quibblo.Engine;

namespace Quibblo.Game.Shell;

/// <summary>The final panel's slime picture: each keyframe shows the next of twelve pictures, round and round.</summary>
public sealed class last_page_Event : Component
{
    public int slime;
    public SceneObject obj = null!;
    public Sprite[] All_slime = [];

    public void slime_fun()
    {
        obj.GetComponent<UIImage>()!.Sprite = All_slime[slime];
        slime = (slime + 1) % All_slime.Length;
    }
}
