namespace Quibblo.Game.Shared.Components;

/// <summary>A draggable that stays where it is dropped. The press hides the cursor; the next drag step shows it again.</summary>
public sealed class static_Drag : DragMember
{
    protected override bool HidesCursorOnPress => true;
    protected override ReleaseRule OnRelease => ReleaseRule.Stay;
}
