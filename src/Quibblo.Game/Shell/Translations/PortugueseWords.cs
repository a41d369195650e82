/*
 * Gives the Portuguese text of the adults' note, the arithmetic check, the rating dialog and the
 * messages about the display, sound, settings and photos. Languages maps the code "pt" to this one
 * Words object and returns it through Languages.Of; a code missing from its table gets the English
 * words instead. Phrases that depend on a value are lambdas, so one object serves any path, number
 * or reason.
 */
namespace Quibblo.Game.Shell.Translations;

/// <summary>Portuguese in words that read well in Portugal and in Brazil alike.</summary>
public static class PortugueseWords
{
    /// <summary>
    /// SettingsUnusable puts its second argument straight after "o ficheiro {path}", so the problem
    /// phrases start in lower case and have no full stop: "está vazio" gives "o ficheiro x está
    /// vazio; começa-se do zero…". "Vazio" and "lido" are masculine to agree with "ficheiro".
    /// SettingsFolderInPlace fits the brackets of SettingsNotSaved in the same way. NoteBody names
    /// the two things kept on the computer and says links open only after a question, so a change
    /// to either behaviour needs a change here and in the other languages.
    /// </summary>
    public static readonly Words Words = new()
    {
        NoteTitle = "Uma nota para os adultos",
        NoteBody =
            "O Quibblo guarda apenas duas pequenas coisas neste computador: a sua resposta a esta nota e um contador " +
            "que numera as fotos tiradas pela criança. As fotos ficam guardadas na sua pasta Imagens.\n\n" +
            "O Quibblo não envia nada para lado nenhum: sem contas, sem anúncios, sem rastreamento. " +
            "Os links para a internet só abrem depois de uma pequena pergunta para adultos.",
        NoteAgree = "Concordo",
        NoteDisagree = "Não, obrigado",
        NotePolicyLink = "Ler a política de privacidade completa",
        PolicyOnline = "Esta política no nosso site",

        GateQuestion = (a, b) => $"Para adultos: quanto é {a} × {b}?",
        GateBack = "Voltar ao jogo",
        GateOk = "OK",

        RateTitle = "Gosta do Quibblo?",
        Rate = "Avaliar",
        RateNotNow = "Agora não",
        RateFeedback = "Diga-nos o que podemos melhorar",

        NoAudio = "nenhum dispositivo de som: o jogo funciona em silêncio",
        OnlyWayland = "só está definido um ecrã Wayland, e o jogo precisa de X11 ou XWayland (defina DISPLAY, por exemplo DISPLAY=:0)",
        NoDisplay = "nenhum ecrã encontrado (defina DISPLAY, ou inicie o jogo com xvfb-run)",
        DisplayClosed = display => $"não é possível abrir o ecrã «{display}» (o servidor X está a funcionar?)",
        PhotoSaved = path => $"foto guardada em {path}",
        Desktop = new()
        {
            SettingsNew = path => $"definições: ainda não há ficheiro em {path}, começa-se do zero",
            SettingsIsFolder = path => $"definições: {path} é uma pasta, não um ficheiro de definições; começa-se do zero e nada é guardado enquanto ela lá estiver",
            SettingsUnusable = (path, problem) => $"definições: o ficheiro {path} {problem}; começa-se do zero, a próxima gravação substitui-o",
            SettingsTooLarge = bytes => $"tem {bytes} bytes, demasiado para um ficheiro de definições",
            SettingsUnreadable = why => $"não pode ser lido ({why})",
            SettingsEmpty = "está vazio",
            SettingsNotNumbers = why => $"não contém números inteiros por chave ({why})",
            SettingsNotSaved = (path, why) => $"definições: não foi possível guardar {path} ({why}); os valores só duram até o jogo terminar",
            SettingsFolderInPlace = "é uma pasta, não um ficheiro de definições",
            PhotoNotWritten = path => $"fotos: não foi possível escrever a captura de ecrã em {path}",
            PhotoNotSaved = (folder, why) => $"fotos: não foi possível guardar uma foto em {folder} ({why})",
            NoOpener = (address, opener) => $"Não foi possível abrir {address}: nenhum programa para abrir endereços foi encontrado ({opener}).",
        },
    };
}
