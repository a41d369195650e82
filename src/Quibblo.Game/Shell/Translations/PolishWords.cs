/*
 * Contains the Polish wording for the adults' note, the arithmetic check, the rating dialog and
 * the diagnostic messages. Languages stores this Words object beside the code "pl", and
 * Languages.Of finds it by comparing codes in order. Constant phrases are strings, while those
 * that mention a path, size, address or cause are lambdas evaluated at each call.
 */
namespace Quibblo.Game.Shell.Translations;

/// <summary>
/// The note uses the formal "Państwa", whereas the rating dialog speaks informally with "Ci" and
/// "Napisz"; a new phrase should follow the form of the dialog it joins.
/// </summary>
public static class PolishWords
{
    /// <summary>
    /// Case endings depend on the surrounding sentence, so fragments cannot be reworded alone.
    /// SettingsEmpty is "jest pusty", masculine to agree with "plik" in SettingsUnusable, which
    /// together read "plik x jest pusty; gra zaczyna od zera…". The blank line in NoteBody comes
    /// from \n\n, and the spaces before the closing quotes keep the joined pieces from running
    /// together.
    /// </summary>
    public static readonly Words Words = new()
    {
        NoteTitle = "Informacja dla dorosłych",
        NoteBody =
            "Quibblo przechowuje na tym komputerze tylko dwie drobne rzeczy: Państwa odpowiedź na tę wiadomość " +
            "oraz licznik, który numeruje zdjęcia robione przez Państwa dziecko. Zdjęcia trafiają do folderu Obrazy.\n\n" +
            "Quibblo niczego nigdzie nie wysyła: żadnych kont, reklam ani śledzenia. " +
            "Linki do internetu otwierają się dopiero po krótkim pytaniu dla dorosłych.",
        NoteAgree = "Zgadzam się",
        NoteDisagree = "Nie, dziękuję",
        NotePolicyLink = "Przeczytaj całą politykę prywatności",
        PolicyOnline = "Ta polityka na naszej stronie",

        GateQuestion = (a, b) => $"Dla dorosłych: ile to jest {a} × {b}?",
        GateBack = "Wróć do gry",
        GateOk = "OK",

        RateTitle = "Podoba Ci się Quibblo?",
        Rate = "Oceń",
        RateNotNow = "Nie teraz",
        RateFeedback = "Napisz nam, co możemy poprawić",

        NoAudio = "brak urządzenia dźwiękowego: gra działa bez dźwięku",
        OnlyWayland = "ustawiono tylko ekran Wayland, a gra potrzebuje X11 lub XWayland (ustaw DISPLAY, np. DISPLAY=:0)",
        NoDisplay = "nie znaleziono ekranu (ustaw DISPLAY albo uruchom grę przez xvfb-run)",
        DisplayClosed = display => $"nie można otworzyć ekranu „{display}” (czy serwer X działa?)",
        PhotoSaved = path => $"zdjęcie zapisane w {path}",
        Desktop = new()
        {
            SettingsNew = path => $"ustawienia: nie ma jeszcze pliku {path}, gra zaczyna od zera",
            SettingsIsFolder = path => $"ustawienia: {path} to folder, a nie plik ustawień; gra zaczyna od zera i niczego nie zapisze, dopóki on tam jest",
            SettingsUnusable = (path, problem) => $"ustawienia: plik {path} {problem}; gra zaczyna od zera, a przy następnym zapisie plik zostanie zastąpiony",
            SettingsTooLarge = bytes => $"ma {bytes} bajtów, o wiele za dużo jak na plik ustawień",
            SettingsUnreadable = why => $"nie daje się odczytać ({why})",
            SettingsEmpty = "jest pusty",
            SettingsNotNumbers = why => $"nie zawiera liczb całkowitych według kluczy ({why})",
            SettingsNotSaved = (path, why) => $"ustawienia: nie udało się zapisać {path} ({why}); wartości przetrwają tylko do końca gry",
            SettingsFolderInPlace = "w tym miejscu jest folder, a nie plik ustawień",
            PhotoNotWritten = path => $"zdjęcia: nie udało się zapisać zrzutu ekranu do {path}",
            PhotoNotSaved = (folder, why) => $"zdjęcia: nie udało się zapisać zdjęcia w {folder} ({why})",
            NoOpener = (address, opener) => $"Nie można otworzyć {address}: nie znaleziono programu do otwierania adresów ({opener}).",
        },
    };
}
