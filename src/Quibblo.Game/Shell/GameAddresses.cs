using System.Reflection;

namespace Quibblo.Game.Shell;

/// <summary>
/// The addresses the game can open, settings of the build (the MSBuild properties QuibbloDeveloperPage,
/// QuibbloPrivacyPolicyPage, QuibbloStorePage and QuibbloFeedbackMail). Each is empty unless the build
/// sets it, and an empty one hides the button that would open it. Every one passes the grown-up check first.
/// </summary>
public sealed record GameAddresses(string DeveloperPage, string PrivacyPolicyPage, string StorePage, string FeedbackMail)
{
    public static readonly GameAddresses None = new("", "", "", "");

    /// <summary>The addresses this build of the game was made with.</summary>
    public static GameAddresses FromBuild()
    {
        var metadata = typeof(GameAddresses).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();
        string Read(string key) => metadata.FirstOrDefault(m => m.Key == key)?.Value?.Trim() ?? "";
        return new(Read("QuibbloDeveloperPage"), Read("QuibbloPrivacyPolicyPage"), Read("QuibbloStorePage"), Read("QuibbloFeedbackMail"));
    }
}
