using Quibblo.Engine;

namespace Quibblo.Game.Shell.Translations;

/// <summary>
/// Every word the game shows or prints for a grown-up, in one language. A child reads pictures
/// only; these are the note, the grown-up check, the rating dialog and the lines on standard error.
/// </summary>
public sealed record Words
{
    public required string NoteTitle { get; init; }
    public required string NoteBody { get; init; }
    public required string NoteAgree { get; init; }
    public required string NoteDisagree { get; init; }
    public required string NotePolicyLink { get; init; }
    /// <summary>The link at the end of the policy to its page online, when the build has one.</summary>
    public required string PolicyOnline { get; init; }

    /// <summary>The grown-up check's sum of two numbers.</summary>
    public required Func<int, int, string> GateQuestion { get; init; }
    public required string GateBack { get; init; }
    public required string GateOk { get; init; }

    public required string RateTitle { get; init; }
    public required string Rate { get; init; }
    public required string RateNotNow { get; init; }
    public required string RateFeedback { get; init; }

    public required string NoAudio { get; init; }
    public required string OnlyWayland { get; init; }
    public required string NoDisplay { get; init; }
    /// <summary>The display named in DISPLAY does not open.</summary>
    public required Func<string, string> DisplayClosed { get; init; }
    /// <summary>Where a photo went.</summary>
    public required Func<string, string> PhotoSaved { get; init; }
    public required DesktopWords Desktop { get; init; }
}
