namespace Quibblo.Engine;

/// <summary>A handler called by name on the animated object's components when clip time reaches <see cref="Time"/>.</summary>
/// <param name="Argument">Null, an int or a string, boxed once when the clip is written.</param>
public readonly record struct AnimationEvent(float Time, string Handler, object? Argument = null);
