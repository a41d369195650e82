namespace Quibblo.Game.Shared.Components;

/// <summary>A subscriber to a sprite button's events; it receives the button that raised the event.</summary>
public delegate void ButtonHandlerDelegate(SpriteButton source);
