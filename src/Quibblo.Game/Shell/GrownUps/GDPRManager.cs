using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>The privacy notice: it opens by itself at every start of the main menu until the player has agreed once.</summary>
public sealed class GDPRManager : Component
{
    public const string AgreedKey = "agreedprivacy";

    [ThreadStatic] public static GDPRManager? instance;

    public SceneObject PrivacyMenu = null!;
    public SceneObject parent_obj = null!;
    public PrivacyPolicy policy = null!;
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

    /// <summary>The full policy, in the game itself, over the note; closing it brings the note back.</summary>
    public void ShowPolicy() => policy.Open(PrivacyMenu);

    public void OpenLink() => ShowPolicy();

    /// <summary>The policy's page online, after the grown-up check; its link is there only when the build has the page.</summary>
    public void OpenOnlinePolicy()
    {
        if (privacyPolicyLink.Length > 0) World.Platform.Urls.Open(privacyPolicyLink);
    }
}
