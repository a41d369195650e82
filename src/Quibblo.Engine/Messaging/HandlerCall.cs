namespace Quibblo.Engine;

/// <summary>A handler named by a string on a target object, with an optional argument: what a button, keyframe or completion calls.</summary>
public sealed record HandlerCall(SceneObject Target, string Handler, object? Argument = null)
{
    public int Send() => Messages.Send(Target, Handler, Argument);
}
