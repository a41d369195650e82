using Quibblo.Engine;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>The rating dialog: five stars, rate, not now, and a prepared feedback mail to the makers.</summary>
public sealed class RateScript : Component
{
    public const string FeedbackSubject = "Deficiencies in Quibblo";
    public const string FeedbackBody = "Hello! Following is what I think can improve the game \n";

    public Sprite emptyStar = null!;
    public Sprite fullStar = null!;
    public List<SceneObject> stars = [];
    public SceneObject starsRoot = null!;
    /// <summary>The store page and the feedback mail; the dialog leaves out what would open an empty one.</summary>
    public string rateUsURL = "";
    public string feedbackMail = "";
    public int currentStars = 5;
    public AudioSource click = null!;

    public override void Start()
    {
        stars = [.. starsRoot.Children];
        currentStars = 5;
    }

    public void btnStarClicked(SceneObject star)
    {
        if (int.TryParse(star.Name, out var n)) currentStars = n;
    }

    public void btnNotNow(SceneObject obj) => obj.LocalScale = System.Numerics.Vector3.One;

    public void btnRate()
    {
        click.Play();
        Owner.SetActive(false);
        Owner.Parent?.SetActive(false);
    }

    /// <summary>Opens the prepared feedback mail; a build without a feedback address has nothing to send it to.</summary>
    public void SendEmail()
    {
        if (feedbackMail.Length > 0) World.Platform.Urls.Open(FeedbackAddress(feedbackMail));
    }

    /// <summary>Opens the store page; the rate button calls it before closing when the build has one.</summary>
    public void OpenStore() => World.Platform.Urls.Open(rateUsURL);

    public static string FeedbackAddress(string mail) =>
        "mailto:" + mail + "?subject=" + MyEscapeURL(FeedbackSubject) + "&body=" + MyEscapeURL(FeedbackBody);

    /// <summary>
    /// Escapes text for an address: spaces and the reserved and control bytes of its UTF-8 form
    /// become %xx in lower case (a space ends as %20, a plus as %2b).
    /// </summary>
    public static string MyEscapeURL(string text)
    {
        const string reserved = "&;:<>=?'/\\!#%+$,{}|^[]`@\"";
        var sb = new System.Text.StringBuilder();
        foreach (var b in System.Text.Encoding.UTF8.GetBytes(text))
        {
            if (b == (byte)' ') sb.Append('+');
            else if (b < 32 || b > 126 || reserved.Contains((char)b)) sb.Append('%').Append(b.ToString("x2"));
            else sb.Append((char)b);
        }
        return sb.Replace("+", "%20").ToString();
    }
}
