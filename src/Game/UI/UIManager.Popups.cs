using Highline.Engine;

namespace Highline.Game.UI;

// The rating pop-up and the web pages the screens may open.
public partial class UIManager
{
    public const string DefaultStorePageUrl = "https://play.google.com/store/apps/details?id=com.highline.swing";

    public RatingPopup? PopUpNotationScreen;
    public Button? privacyPolicyButton;
    /// <summary>The store page of this game; only an https address is ever opened.</summary>
    public string storePageUrl = DefaultStorePageUrl;

    public void DisplayPopupNotation(bool _b) => PopUpNotationScreen?.root.gameObject.SetActive(_b);

    public void OpenRateTheGame()
    {
        if (IsHttpsUrl(storePageUrl))
        {
            Application.AllowUrl(storePageUrl);
            Application.OpenUrl(storePageUrl);
        }
        else Log.Warning($"The store page '{storePageUrl}' is not an https address; it is not opened.");
        DisplayPopupNotation(false);
    }

    public static bool IsHttpsUrl(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(uri.Host);
}
