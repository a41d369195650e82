using Quibblo.Engine;

namespace Quibblo.Game.Shell;

/// <summary>The privacy notice: it opens by itself at every start of the main menu until the player has agreed once.</summary>
public sealed class GDPRManager : Component
{
    public const string AgreedKey = "agreedprivacy";

    public static GDPRManager? instance;

    public SceneObject PrivacyMenu = null!;
    public SceneObject parent_obj = null!;
    /// <summary>The privacy policy online, or empty when the build has none.</summary>
    public string privacyPolicyLink = "";

    public static GDPRManager? Instance(World world) =>
        PersistentSingleton.IsLive(instance, world) ? instance : instance = world.FindComponent<GDPRManager>();

    public override void Awake() => instance = this;

    public override void Start()
    {
        if (World.Settings.GetInt(AgreedKey) == 0) PrivacyMenu.SetActive(true);
    }

    public void EnablePrivacyMenu()
    {
        PrivacyMenu.SetActive(true);
        parent_obj.SetActive(true);
    }

    public void DisablePrivacyMenu() => PrivacyMenu.SetActive(false);

    public void agreetoPrivacy()
    {
        World.Settings.SetInt(AgreedKey, 1);
        DisablePrivacyMenu();
    }

    public void disagreetoPrivacy()
    {
        World.Settings.SetInt(AgreedKey, 0);
        DisablePrivacyMenu();
    }

    /// <summary>The note's "read the full privacy policy" link.</summary>
    public void OpenLink() => ShowPolicy();

    /// <summary>
    /// Shows the full privacy policy. Until the game carries the policy's own text, that is the
    /// policy online, after the grown-up check, and only when the build has its address.
    /// </summary>
    public void ShowPolicy()
    {
        if (privacyPolicyLink.Length > 0) World.Platform.Urls.Open(privacyPolicyLink);
    }
}
