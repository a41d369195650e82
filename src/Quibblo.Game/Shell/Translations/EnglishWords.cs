/*
 * Holds the English wording as one Words object, with lambdas for the messages that take a value
 * at run time. Unlike the texts written out here, the Desktop part is taken from
 * DesktopWords.English, so those messages are changed there.
 */
using Quibblo.Engine;

namespace Quibblo.Game.Shell.Translations;

public static class EnglishWords
{
    /// <summary>
    /// The blank line made by "\n\n" in NoteBody parts what is stored from what is sent. PhotoSaved
    /// and DisplayClosed insert their argument as given, so a path appears in full.
    /// </summary>
    public static readonly Words Words = new()
    {
        NoteTitle = "A note for grown-ups",
        NoteBody =
            "Quibblo keeps two small things on this computer: your answer to this note, and a counter " +
            "that numbers the photos your child takes. The photos are saved in your Pictures folder.\n\n" +
            "Quibblo sends nothing anywhere: no accounts, no ads, no tracking. " +
            "Web links open only after a grown-up check.",
        NoteAgree = "I agree",
        NoteDisagree = "No, thanks",
        NotePolicyLink = "Read the full privacy policy",
        PolicyOnline = "This policy on our website",

        GateQuestion = (a, b) => $"For grown-ups: what is {a} × {b}?",
        GateBack = "Back to the game",
        GateOk = "OK",

        RateTitle = "Do you like Quibblo?",
        Rate = "Rate",
        RateNotNow = "Not now",
        RateFeedback = "Tell us what to make better",

        NoAudio = "no audio device: the game runs silent",
        OnlyWayland = "only a Wayland display is set, and the game needs X11 or XWayland (set DISPLAY, e.g. DISPLAY=:0)",
        NoDisplay = "no display found (set DISPLAY, or run under xvfb-run)",
        DisplayClosed = display => $"the display \"{display}\" cannot be opened (is the X server running?)",
        PhotoSaved = path => $"photo saved to {path}",
        Desktop = DesktopWords.English,
    };
}
