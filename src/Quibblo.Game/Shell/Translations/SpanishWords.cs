/*
 * Carries the Spanish text for the note, the multiplication question, the rating dialog and the
 * diagnostic lines, gathered in one Words object. Languages lists it under "es", and Languages.Of
 * passes that shared object to whoever asks for the code. Where a sentence needs a path, number or
 * reason, the entry is a lambda that builds the finished string from its arguments.
 */
namespace Quibblo.Game.Shell.Translations;

/// <summary>
/// The wording uses the informal "tú" form, as in "tu respuesta" and "Cuéntanos". Questions open
/// with ¿ where the question itself begins, so it comes after the lead-in "Para adultos:" in
/// GateQuestion.
/// </summary>
public static class SpanishWords
{
    /// <summary>
    /// The settings problems are sentence endings for SettingsUnusable: "está vacío" after "el
    /// archivo x" gives "el archivo x está vacío; se empieza desde cero…". The adjective agrees
    /// with "archivo", so both must change together. SettingsUnreadable and SettingsNotNumbers add
    /// their own bracketed cause inside that sentence.
    /// </summary>
    public static readonly Words Words = new()
    {
        NoteTitle = "Una nota para los adultos",
        NoteBody =
            "Quibblo guarda solo dos cosas pequeñas en este equipo: tu respuesta a esta nota y un contador " +
            "que numera las fotos que hace tu peque. Las fotos se guardan en tu carpeta Imágenes.\n\n" +
            "Quibblo no envía nada a ninguna parte: ni cuentas, ni anuncios, ni rastreo. " +
            "Los enlaces a internet solo se abren después de una pequeña pregunta para adultos.",
        NoteAgree = "Acepto",
        NoteDisagree = "No, gracias",
        NotePolicyLink = "Leer la política de privacidad completa",
        PolicyOnline = "Esta política en nuestra web",

        GateQuestion = (a, b) => $"Para adultos: ¿cuánto es {a} × {b}?",
        GateBack = "Volver al juego",
        GateOk = "OK",

        RateTitle = "¿Te gusta Quibblo?",
        Rate = "Valorar",
        RateNotNow = "Ahora no",
        RateFeedback = "Cuéntanos qué podemos mejorar",

        NoAudio = "no hay dispositivo de sonido: el juego funciona en silencio",
        OnlyWayland = "solo hay una pantalla Wayland, y el juego necesita X11 o XWayland (define DISPLAY, por ejemplo DISPLAY=:0)",
        NoDisplay = "no se encontró ninguna pantalla (define DISPLAY, o inicia el juego con xvfb-run)",
        DisplayClosed = display => $"no se puede abrir la pantalla «{display}» (¿está en marcha el servidor X?)",
        PhotoSaved = path => $"foto guardada en {path}",
        Desktop = new()
        {
            SettingsNew = path => $"ajustes: todavía no hay archivo en {path}, se empieza desde cero",
            SettingsIsFolder = path => $"ajustes: {path} es una carpeta, no un archivo de ajustes; se empieza desde cero y no se guarda nada mientras siga ahí",
            SettingsUnusable = (path, problem) => $"ajustes: el archivo {path} {problem}; se empieza desde cero y el próximo guardado lo sustituye",
            SettingsTooLarge = bytes => $"ocupa {bytes} bytes, demasiado para un archivo de ajustes",
            SettingsUnreadable = why => $"no se puede leer ({why})",
            SettingsEmpty = "está vacío",
            SettingsNotNumbers = why => $"no contiene números enteros por clave ({why})",
            SettingsNotSaved = (path, why) => $"ajustes: no se pudo guardar {path} ({why}); los valores solo duran hasta que termine el juego",
            SettingsFolderInPlace = "es una carpeta, no un archivo de ajustes",
            PhotoNotWritten = path => $"fotos: no se pudo escribir la captura de pantalla en {path}",
            PhotoNotSaved = (folder, why) => $"fotos: no se pudo guardar una foto en {folder} ({why})",
            NoOpener = (address, opener) => $"No se pudo abrir {address}: no se encontró ningún programa para abrir direcciones ({opener}).",
        },
    };
}
