using Quibblo.Engine;

namespace Quibblo.Game.Shared.Audio;

/// <summary>
/// Lets the two music loops take turns without a break: each fades up in the scenes it leads
/// and fades down to silence in the others, while both keep playing in step.
/// </summary>
public sealed class MusicFocus : Component
{
    public AudioSource music = null!;
    public string[] leads = [];
    public float loudness = 0.8f;

    private const float FadeSeconds = 1.2f;

    public override void Start() => music.Volume = Target;

    public override void Update()
    {
        float step = World.DeltaTime * loudness / FadeSeconds;
        float target = Target;
        music.Volume = music.Volume < target ? Math.Min(target, music.Volume + step) : Math.Max(target, music.Volume - step);
    }

    private float Target => Array.IndexOf(leads, World.SceneName) >= 0 ? loudness : 0;
}
