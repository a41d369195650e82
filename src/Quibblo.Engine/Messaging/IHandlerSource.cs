namespace Quibblo.Engine;

/// <summary>A component that calls handlers by name (keyframe events, completion calls) and can list them for the content check.</summary>
public interface IHandlerSource
{
    IEnumerable<(SceneObject Target, string Handler)> HandlerNames();
}
