/*
 * Supplies the French text for the grown-ups' note, the arithmetic check, the rating dialog and
 * the messages for standard error, as one Words object built once. Languages lists that object
 * under "fr", and Languages.Of returns the same instance on each request for that code. Fixed
 * phrases are plain strings; phrases that carry a number, path or reason are lambdas, which fill
 * it in when they are called.
 */
namespace Quibblo.Game.Shell.Translations;

/// <summary>French, with a no-break space before : ? ! so the mark never starts a line.</summary>
public static class FrenchWords
{
    /// <summary>
    /// Words marks its own members required, so leaving one out stops compilation instead of
    /// showing a blank. SettingsTooLarge, SettingsUnreadable, SettingsEmpty and SettingsNotNumbers
    /// are verb phrases, not sentences: they are worded for the problem slot of SettingsUnusable,
    /// so path "x" with "est vide" reads "réglages : le fichier x est vide ; le jeu part de zéro…".
    /// Any rewording must still read on after "le fichier". The note promises that two things are
    /// stored, so storing a third would make it untrue.
    /// </summary>
    public static readonly Words Words = new()
    {
        NoteTitle = "Un mot pour les adultes",
        NoteBody =
            "Quibblo garde seulement deux petites choses sur cet ordinateur : votre réponse à ce message " +
            "et un compteur qui numérote les photos prises par votre enfant. Les photos sont enregistrées dans votre dossier Images.\n\n" +
            "Quibblo n’envoie rien nulle part : pas de compte, pas de publicité, pas de pistage. " +
            "Les liens vers Internet ne s’ouvrent qu’après une petite question pour les adultes.",
        NoteAgree = "J’accepte",
        NoteDisagree = "Non, merci",
        NotePolicyLink = "Lire toute la politique de confidentialité",
        PolicyOnline = "Cette politique sur notre site web",

        GateQuestion = (a, b) => $"Pour les adultes : combien font {a} × {b} ?",
        GateBack = "Retour au jeu",
        GateOk = "OK",

        RateTitle = "Vous aimez Quibblo ?",
        Rate = "Noter",
        RateNotNow = "Plus tard",
        RateFeedback = "Dites-nous ce que nous pouvons améliorer",

        NoAudio = "aucun périphérique audio : le jeu se joue sans son",
        OnlyWayland = "seul un affichage Wayland est défini, et le jeu a besoin de X11 ou de XWayland (définissez DISPLAY, par exemple DISPLAY=:0)",
        NoDisplay = "aucun affichage trouvé (définissez DISPLAY, ou lancez le jeu avec xvfb-run)",
        DisplayClosed = display => $"impossible d’ouvrir l’affichage « {display} » (le serveur X est-il lancé ?)",
        PhotoSaved = path => $"photo enregistrée dans {path}",
        Desktop = new()
        {
            SettingsNew = path => $"réglages : pas encore de fichier {path}, le jeu part de zéro",
            SettingsIsFolder = path => $"réglages : {path} est un dossier, pas un fichier de réglages ; le jeu part de zéro et n’enregistre rien tant qu’il est là",
            SettingsUnusable = (path, problem) => $"réglages : le fichier {path} {problem} ; le jeu part de zéro, le prochain enregistrement le remplacera",
            SettingsTooLarge = bytes => $"fait {bytes} octets, bien trop pour un fichier de réglages",
            SettingsUnreadable = why => $"ne peut pas être lu ({why})",
            SettingsEmpty = "est vide",
            SettingsNotNumbers = why => $"ne contient pas des nombres entiers par clé ({why})",
            SettingsNotSaved = (path, why) => $"réglages : impossible d’enregistrer {path} ({why}) ; les valeurs ne durent que jusqu’à la fin du jeu",
            SettingsFolderInPlace = "c’est un dossier, pas un fichier de réglages",
            PhotoNotWritten = path => $"photos : la capture d’écran n’a pas pu être écrite dans {path}",
            PhotoNotSaved = (folder, why) => $"photos : impossible d’enregistrer une photo dans {folder} ({why})",
            NoOpener = (address, opener) => $"Impossible d’ouvrir {address} : aucun programme pour ouvrir les adresses n’a été trouvé ({opener}).",
        },
    };
}
