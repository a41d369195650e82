/*
 * Holds the German wording of the note, the arithmetic check, the rating dialog and the diagnostic
 * lines in a single Words object. Languages pairs it with the code "de" and returns it from
 * Languages.Of when that code is asked for. Text without variable parts is stored ready to show,
 * and the rest is stored as lambdas that insert their arguments on each call.
 */
namespace Quibblo.Game.Shell.Translations;

/// <summary>
/// Adults are addressed with the formal "Sie" and "Ihr" in the note and the rating dialog alike, so
/// new phrases need the same form to match.
/// </summary>
public static class GermanWords
{
    /// <summary>
    /// The initializer reads no other static field, so Languages can safely pull it in while
    /// building its own table. SettingsUnusable expects a problem that continues "die Datei
    /// {path}": "ist leer" gives "die Datei x ist leer; es geht mit leeren Werten los…".
    /// SettingsFolderInPlace is instead a whole clause, which suits the bracketed reason of
    /// SettingsNotSaved.
    /// </summary>
    public static readonly Words Words = new()
    {
        NoteTitle = "Hinweis für Erwachsene",
        NoteBody =
            "Quibblo speichert nur zwei kleine Dinge auf diesem Computer: Ihre Antwort auf diesen Hinweis " +
            "und einen Zähler, der die Fotos Ihres Kindes nummeriert. Die Fotos landen in Ihrem Ordner „Bilder“.\n\n" +
            "Quibblo schickt nichts nach außen: kein Konto, keine Werbung, kein Tracking. " +
            "Links ins Internet öffnen sich erst nach einer kleinen Rechenfrage für Erwachsene.",
        NoteAgree = "Zustimmen",
        NoteDisagree = "Nein, danke",
        NotePolicyLink = "Die ganze Datenschutzerklärung lesen",
        PolicyOnline = "Diese Erklärung auf unserer Website",

        GateQuestion = (a, b) => $"Für Erwachsene: Wie viel ist {a} × {b}?",
        GateBack = "Zurück zum Spiel",
        GateOk = "OK",

        RateTitle = "Gefällt Ihnen Quibblo?",
        Rate = "Bewerten",
        RateNotNow = "Später",
        RateFeedback = "Sagen Sie uns, was wir besser machen können",

        NoAudio = "kein Audiogerät gefunden: das Spiel läuft ohne Ton",
        OnlyWayland = "es ist nur eine Wayland-Anzeige gesetzt, das Spiel braucht X11 oder XWayland (DISPLAY setzen, z. B. DISPLAY=:0)",
        NoDisplay = "keine Anzeige gefunden (DISPLAY setzen oder mit xvfb-run starten)",
        DisplayClosed = display => $"die Anzeige „{display}“ lässt sich nicht öffnen (läuft der X-Server?)",
        PhotoSaved = path => $"Foto gespeichert unter {path}",
        Desktop = new()
        {
            SettingsNew = path => $"Einstellungen: noch keine Datei unter {path}, es geht mit leeren Werten los",
            SettingsIsFolder = path => $"Einstellungen: {path} ist ein Ordner, keine Einstellungsdatei; es geht mit leeren Werten los, und solange er dort ist, wird nichts gespeichert",
            SettingsUnusable = (path, problem) => $"Einstellungen: die Datei {path} {problem}; es geht mit leeren Werten los, beim nächsten Speichern wird sie ersetzt",
            SettingsTooLarge = bytes => $"ist {bytes} Byte groß, viel zu groß für eine Einstellungsdatei",
            SettingsUnreadable = why => $"lässt sich nicht lesen ({why})",
            SettingsEmpty = "ist leer",
            SettingsNotNumbers = why => $"enthält keine ganzen Zahlen nach Schlüssel ({why})",
            SettingsNotSaved = (path, why) => $"Einstellungen: {path} konnte nicht gespeichert werden ({why}); die Werte gelten nur, bis das Spiel endet",
            SettingsFolderInPlace = "dort steht ein Ordner, keine Einstellungsdatei",
            PhotoNotWritten = path => $"Fotos: das Bildschirmfoto konnte nicht nach {path} geschrieben werden",
            PhotoNotSaved = (folder, why) => $"Fotos: in {folder} konnte kein Foto gespeichert werden ({why})",
            NoOpener = (address, opener) => $"{address} lässt sich nicht öffnen: kein Programm zum Öffnen von Adressen gefunden ({opener}).",
        },
    };
}
