using Quibblo.Engine;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>Shows the chosen star count on the dialog's star pictures: full up to the choice, empty after it.</summary>
public sealed class RatingStars : Component
{
    public RateScript dialog = null!;
    private int _shown = -1;

    public override void Update()
    {
        if (_shown == dialog.currentStars) return;
        _shown = dialog.currentStars;
        for (int i = 0; i < dialog.starsRoot.ChildCount; i++)
        {
            var image = dialog.starsRoot.GetChild(i).GetComponent<UIImage>();
            if (image != null) image.Sprite = i < _shown ? dialog.fullStar : dialog.emptyStar;
        }
    }
}
