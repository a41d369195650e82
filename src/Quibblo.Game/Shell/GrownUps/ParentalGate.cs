using Quibblo.Engine;
using Quibblo.Game.Shell.Translations;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>
/// The grown-up check in front of every address: a sum a small child cannot do, new each time.
/// Only the right answer opens the address; a wrong answer or cancel closes the check and opens nothing.
/// </summary>
public sealed class ParentalGate : Component
{
    public SceneObject panel = null!;
    public UIText question = null!;
    public UIText answer = null!;
    public AudioSource click = null!;
    /// <summary>The question in the grown-ups' language, for the two numbers of its sum.</summary>
    public Func<int, int, string> Question = EnglishWords.Words.GateQuestion;

    private const int MaxDigits = 3;
    private int _expected;
    private string _typed = "";
    private Action? _onPass;

    public static ParentalGate? Find(World world) => world.FindComponent<ParentalGate>(includeInactive: true);

    public bool IsOpen => panel.ActiveSelf;

    /// <summary>Shows a new question; <paramref name="onPass"/> runs only after the right answer.</summary>
    public void Ask(Action onPass)
    {
        int a = World.Platform.Random.Range(3, 10), b = World.Platform.Random.Range(3, 10);
        _expected = a * b;
        _typed = "";
        _onPass = onPass;
        question.Text = Question(a, b);
        answer.Text = "";
        panel.SetActive(true);
    }

    public int Expected => _expected;

    /// <summary>A grown-up may type the answer: the number keys type, Backspace erases (Esc cancels, as every panel's close does).</summary>
    public override void Update()
    {
        if (!IsOpen) return;
        var keys = World.Input.Keys;
        if (keys.DigitPressed() is var digit and >= 0) key_func(digit);
        else if (keys.Pressed(Key.Backspace)) erase_func();
    }

    public void key_func(int digit)
    {
        click.Play();
        if (_typed.Length >= MaxDigits || digit is < 0 or > 9) return;
        _typed += (char)('0' + digit);
        answer.Text = _typed;
    }

    public void erase_func()
    {
        click.Play();
        if (_typed.Length > 0) _typed = _typed[..^1];
        answer.Text = _typed;
    }

    public void ok_func()
    {
        click.Play();
        var pass = _typed.Length > 0 && int.Parse(_typed) == _expected ? _onPass : null;
        Close();
        pass?.Invoke();
    }

    public void cancel_func()
    {
        click.Play();
        Close();
    }

    private void Close()
    {
        _onPass = null;
        _typed = "";
        panel.SetActive(false);
    }
}
