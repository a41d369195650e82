namespace Quibblo.Game.Shell;

/// <summary>The addresses the game opens: settings of the build, in one place. Every one passes the grown-up check first.</summary>
public static class GameAddresses
{
    public const string DeveloperPage = "https://example.com/quibblo/developer";
    public const string PrivacyPolicy = "https://example.com/quibblo/privacy";
    public const string StorePage = "https://example.com/quibblo/store";
    public const string FeedbackMail = "feedback@example.com";
}
