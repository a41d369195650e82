/*
 * Covers the path of a language from its source to the screen. SystemLanguage.Choose picks a code
 * from locale variables or the interface culture, OptionParser takes one from the command line,
 * and Languages.Of turns a code into the words that the scenes show. The last test starts the
 * whole program as its own process to see that the choice also reaches its error output.
 */
using System.Globalization;
using Quibblo.App.CommandLine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shell.Translations;
using Quibblo.Game.Shell;
using Quibblo.Game.Tests.Robustness;
using Quibblo.Game.Tests.Shell.GrownUps;

namespace Quibblo.Game.Tests.Shell.Translations;

/// <summary>The grown-ups' language: chosen on the command line or from the system, and spoken by the note, the check, the rating dialog and the log.</summary>
public class LanguageTests
{
    /// <summary>
    /// LC_ALL comes before LC_MESSAGES, and that before LANG. An empty variable counts as unset,
    /// but the first one with a value decides alone: "C" or "ja_JP.UTF-8" gives English even when
    /// LANG names a language the game has. Region, encoding and modifier are dropped, so
    /// "fr_CA.UTF-8@euro" gives "fr".
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", null, null, "de")]
    [InlineData(null, "pt_BR", "en_GB.UTF-8", "pt")]
    [InlineData("", "", "nl", "nl")]
    [InlineData(null, null, "fr_CA.UTF-8@euro", "fr")]
    [InlineData("pl_PL", null, "de_DE", "pl")]
    [InlineData("C", null, "de_DE", "en")]
    [InlineData("POSIX", null, null, "en")]
    [InlineData(null, null, "C.UTF-8", "en")]
    [InlineData("ja_JP.UTF-8", null, "es_ES", "en")]
    [InlineData(null, null, null, "en")]
    public void On_Linux_the_first_locale_variable_set_chooses_and_an_unknown_one_is_English(string? all, string? messages, string? lang, string code)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(code, SystemLanguage.Choose(name => environment.GetValueOrDefault(name), CultureInfo.InvariantCulture, linux: true));
    }

    /// <summary>
    /// The lookup answers "de_DE" for every variable, yet no row expects "de", which shows that the
    /// variables are ignored when linux is false. The empty name is the invariant culture and gives
    /// English.
    /// </summary>
    [Theory]
    [InlineData("it-IT", "it")]
    [InlineData("es-MX", "es")]
    [InlineData("nl-BE", "nl")]
    [InlineData("sv-SE", "en")]
    [InlineData("", "en")]
    public void Elsewhere_the_interface_culture_chooses(string culture, string code) =>
        Assert.Equal(code, SystemLanguage.Choose(_ => "de_DE", CultureInfo.GetCultureInfo(culture), linux: false));

    [Theory]
    [InlineData("de")]
    [InlineData("pl")]
    public void The_command_line_names_a_language(string code) =>
        Assert.Equal(code, OptionParser.Parse(["--language", code], [], []).Language);

    /// <summary>
    /// Codes are matched by case, so "DE" is refused although "de" is accepted. The last row leaves
    /// the value out and must get the same message.
    /// </summary>
    [Theory]
    [InlineData("--language", "DE")]
    [InlineData("--language", "sv")]
    [InlineData("--language", "")]
    [InlineData("--language")]
    public void Any_other_language_is_refused_with_the_list(params string[] args)
    {
        var e = Assert.Throws<OptionException>(() => OptionParser.Parse(args, [], []));
        Assert.Equal("--language must be one of en, de, fr, es, it, pt, nl, pl", e.Message);
    }

    public static TheoryData<string> Codes() => [.. Languages.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_note_the_check_and_the_rating_dialog_speak_the_world_s_language(string code)
    {
        var words = Languages.Of(code);
        var game = new GameWorld(SceneNames.Main, setup: new GameSetup(code, TestAddresses.All));
        Assert.Equal(words.NoteTitle, Text(game, "privacy title"));
        Assert.Equal(words.NoteBody, Text(game, "privacy text"));
        Assert.Equal(words.NoteAgree, Text(game, "agree label"));
        Assert.Equal(words.NotePolicyLink, Text(game, "policy link"));
        // The note's texts are read before this click, which is needed to reach the menu behind
        // it.
        game.Click("agree");
        game.Click("rate us");
        Assert.Equal(words.RateTitle, Text(game, "rate title"));
        Assert.Equal(words.RateNotNow, Text(game, "not now label"));
        Assert.Equal(words.RateFeedback, Text(game, "feedback label"));
        game.Click("feedback");
        var gate = game.Controller<ParentalGate>();
        // The gate picks its two numbers at random, so the question is looked up among all those
        // it could ask in this language.
        Assert.Contains(gate.question.Text, Sums(words));
        Assert.Equal(words.GateBack, Text(game, "gate cancel label"));
    }

    private static string Text(GameWorld game, string name) => game.Get(name).GetComponent<Engine.UIText>()!.Text;

    /// <summary>
    /// Range(3, 7) runs from 3 to 9, which makes 49 questions.
    /// </summary>
    private static IEnumerable<string> Sums(Words words) =>
        from a in Enumerable.Range(3, 7) from b in Enumerable.Range(3, 7) select words.GateQuestion(a, b);

    /// <summary>
    /// English is left out because it is what the others are compared with.
    /// </summary>
    public static TheoryData<string> Translations() => [.. Languages.Codes.Where(static c => c != Languages.English)];

    [Theory]
    [MemberData(nameof(Translations))]
    public void Each_translation_has_its_own_words(string code)
    {
        var (words, english) = (Languages.Of(code), Languages.Of(Languages.English));
        Assert.NotEqual(english.NoteBody, words.NoteBody);
        Assert.NotEqual(english.GateBack, words.GateBack);
        Assert.NotEqual(english.RateTitle, words.RateTitle);
        Assert.NotEqual(english.NoAudio, words.NoAudio);
        Assert.NotEqual(english.Desktop.SettingsNew("x"), words.Desktop.SettingsNew("x"));
    }

    [Theory]
    [InlineData("--language", "pl", "nie znaleziono ekranu")]
    [InlineData("--language", "de", "keine Anzeige gefunden")]
    [InlineData("LANG", "fr_FR.UTF-8", "aucun affichage trouvé")]
    [InlineData("LC_MESSAGES", "nl_NL.UTF-8", "geen scherm gevonden")]
    public void A_parent_reads_why_the_window_cannot_open_in_the_chosen_language(string how, string value, string says)
    {
        string[] args = how == "--language" ? ["--frames", "5", how, value] : ["--frames", "5"];
        // The display variables are cleared so that no window can open, and LC_ALL because it
        // would outrank the variable a row sets.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = null };
        if (how != "--language") environment[how] = value;
        var run = GameProcess.Run(args, environment);
        Assert.Equal(1, run.ExitCode);
        // Single also requires that the explanation is the only error line.
        Assert.Contains(says, Assert.Single(run.Errors));
    }
}
