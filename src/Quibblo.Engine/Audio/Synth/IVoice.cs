namespace Quibblo.Engine.Synth;

/// <summary>
/// A sound that produces its samples one by one. Voices are structs: mixing takes a copy, so one value
/// can be mixed many times, each time from its start.
/// </summary>
public interface IVoice
{
    /// <summary>How many samples the voice lasts.</summary>
    int Length { get; }

    float Next();
}

/// <summary>A voice that a sequencer can play at a note's frequency and length.</summary>
public interface INoteVoice<TSelf> : IVoice where TSelf : struct, INoteVoice<TSelf>
{
    /// <summary>This voice for a note of <paramref name="hz"/> (NaN for an unpitched hit) held <paramref name="gate"/> seconds.</summary>
    TSelf ForNote(float hz, float gate);
}
