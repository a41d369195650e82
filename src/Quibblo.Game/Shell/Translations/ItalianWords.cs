/*
 * Provides the Italian phrases for the note to adults, the multiplication question, the rating
 * dialog and the lines about display, sound, settings and photos. They sit in one Words object,
 * which Languages registers under "it" and hands out through Languages.Of. Messages with details
 * are functions, so the path, display name or reason is placed in the sentence only when the
 * message is needed.
 */
namespace Quibblo.Game.Shell.Translations;

/// <summary>
/// The reader is addressed informally, as in "la tua risposta" and "Ti piace", and commands such as
/// "imposta DISPLAY" follow the same form. DISPLAY and xvfb-run stay untranslated because they are
/// typed literally.
/// </summary>
public static class ItalianWords
{
    /// <summary>
    /// The problem phrases complete "il file {path}" in SettingsUnusable: "è vuoto" yields "il file
    /// x è vuoto; si parte da zero…". "Vuoto" is masculine to agree with "file", so a different
    /// noun there could require a change in SettingsEmpty too. GateQuestion shows a product: 6 and
    /// 7 give "quanto fa 6 × 7?".
    /// </summary>
    public static readonly Words Words = new()
    {
        NoteTitle = "Una nota per gli adulti",
        NoteBody =
            "Quibblo conserva solo due piccole cose su questo computer: la tua risposta a questa nota e un contatore " +
            "che numera le foto scattate dal tuo bambino. Le foto vengono salvate nella cartella Immagini.\n\n" +
            "Quibblo non invia nulla a nessuno: niente account, niente pubblicità, nessun tracciamento. " +
            "I link verso internet si aprono solo dopo una piccola domanda per adulti.",
        NoteAgree = "Accetto",
        NoteDisagree = "No, grazie",
        NotePolicyLink = "Leggi l’informativa sulla privacy completa",
        PolicyOnline = "Questa informativa sul nostro sito",

        GateQuestion = (a, b) => $"Per gli adulti: quanto fa {a} × {b}?",
        GateBack = "Torna al gioco",
        GateOk = "OK",

        RateTitle = "Ti piace Quibblo?",
        Rate = "Valuta",
        RateNotNow = "Non ora",
        RateFeedback = "Dicci cosa possiamo migliorare",

        NoAudio = "nessun dispositivo audio: il gioco funziona senza suono",
        OnlyWayland = "è impostato solo uno schermo Wayland, e il gioco ha bisogno di X11 o XWayland (imposta DISPLAY, per esempio DISPLAY=:0)",
        NoDisplay = "nessuno schermo trovato (imposta DISPLAY, oppure avvia il gioco con xvfb-run)",
        DisplayClosed = display => $"lo schermo «{display}» non si apre (il server X è in funzione?)",
        PhotoSaved = path => $"foto salvata in {path}",
        Desktop = new()
        {
            SettingsNew = path => $"impostazioni: ancora nessun file in {path}, si parte da zero",
            SettingsIsFolder = path => $"impostazioni: {path} è una cartella, non un file di impostazioni; si parte da zero e finché resta lì non si salva nulla",
            SettingsUnusable = (path, problem) => $"impostazioni: il file {path} {problem}; si parte da zero, il prossimo salvataggio lo sostituisce",
            SettingsTooLarge = bytes => $"pesa {bytes} byte, troppo per un file di impostazioni",
            SettingsUnreadable = why => $"non si può leggere ({why})",
            SettingsEmpty = "è vuoto",
            SettingsNotNumbers = why => $"non contiene numeri interi per chiave ({why})",
            SettingsNotSaved = (path, why) => $"impostazioni: impossibile salvare {path} ({why}); i valori durano solo fino alla fine del gioco",
            SettingsFolderInPlace = "è una cartella, non un file di impostazioni",
            PhotoNotWritten = path => $"foto: non è stato possibile scrivere la schermata in {path}",
            PhotoNotSaved = (folder, why) => $"foto: impossibile salvare una foto in {folder} ({why})",
            NoOpener = (address, opener) => $"Impossibile aprire {address}: non è stato trovato alcun programma per aprire gli indirizzi ({opener}).",
        },
    };
}
