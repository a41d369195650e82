/*
 * Holds the Dutch wording as one Words object, filled when the class is initialised. Fixed texts
 * are plain strings, while messages that need a value known only at run time are lambdas that put
 * it into the sentence. The nested Desktop part is written out here in Dutch as well.
 */
namespace Quibblo.Game.Shell.Translations;

/// <summary>
/// Some Desktop texts are fragments without a capital or a subject, worded to finish another
/// sentence. With SettingsEmpty, "is leeg", as the problem, SettingsUnusable reads "instellingen:
/// het bestand {path} is leeg; het spel begint bij nul, ...". A new fragment of this kind has to
/// start with its verb too. SettingsFolderInPlace is a whole clause instead, which suits the
/// brackets around the reason in SettingsNotSaved.
/// </summary>
public static class DutchWords
{
    /// <summary>
    /// Lambda arguments go by position, so keep their order when rewording: path before problem,
    /// folder before why, address before opener. GateQuestion(6, 7) gives "Voor volwassenen:
    /// hoeveel is 6 × 7?".
    /// </summary>
    public static readonly Words Words = new()
    {
        NoteTitle = "Bericht voor volwassenen",
        NoteBody =
            "Quibblo bewaart maar twee kleine dingen op deze computer: je antwoord op dit bericht en een teller " +
            "die de foto’s van je kind nummert. De foto’s komen in je map Afbeeldingen.\n\n" +
            "Quibblo stuurt nergens iets heen: geen account, geen reclame, geen tracking. " +
            "Links naar internet gaan pas open na een kleine rekenvraag voor volwassenen.",
        NoteAgree = "Akkoord",
        NoteDisagree = "Nee, bedankt",
        NotePolicyLink = "Lees het hele privacybeleid",
        PolicyOnline = "Dit beleid op onze website",

        GateQuestion = (a, b) => $"Voor volwassenen: hoeveel is {a} × {b}?",
        GateBack = "Terug naar het spel",
        GateOk = "OK",

        RateTitle = "Vind je Quibblo leuk?",
        Rate = "Beoordelen",
        RateNotNow = "Nu niet",
        RateFeedback = "Vertel ons wat beter kan",

        NoAudio = "geen geluidsapparaat: het spel speelt zonder geluid",
        OnlyWayland = "er is alleen een Wayland-scherm ingesteld, en het spel heeft X11 of XWayland nodig (stel DISPLAY in, bijvoorbeeld DISPLAY=:0)",
        NoDisplay = "geen scherm gevonden (stel DISPLAY in, of start het spel met xvfb-run)",
        DisplayClosed = display => $"het scherm \"{display}\" gaat niet open (draait de X-server?)",
        PhotoSaved = path => $"foto bewaard in {path}",
        Desktop = new()
        {
            SettingsNew = path => $"instellingen: nog geen bestand in {path}, het spel begint bij nul",
            SettingsIsFolder = path => $"instellingen: {path} is een map, geen instellingenbestand; het spel begint bij nul en bewaart niets zolang die map er staat",
            SettingsUnusable = (path, problem) => $"instellingen: het bestand {path} {problem}; het spel begint bij nul, de volgende keer opslaan vervangt het",
            SettingsTooLarge = bytes => $"is {bytes} bytes, veel te groot voor een instellingenbestand",
            SettingsUnreadable = why => $"kan niet gelezen worden ({why})",
            SettingsEmpty = "is leeg",
            SettingsNotNumbers = why => $"bevat geen hele getallen per sleutel ({why})",
            SettingsNotSaved = (path, why) => $"instellingen: {path} kon niet opgeslagen worden ({why}); de waarden gelden alleen tot het spel stopt",
            SettingsFolderInPlace = "het is een map, geen instellingenbestand",
            PhotoNotWritten = path => $"foto’s: de schermafbeelding kon niet naar {path} geschreven worden",
            PhotoNotSaved = (folder, why) => $"foto’s: in {folder} kon geen foto bewaard worden ({why})",
            NoOpener = (address, opener) => $"{address} kan niet geopend worden: er is geen programma gevonden dat adressen opent ({opener}).",
        },
    };
}
