/*
 * Lets the player pick the game's language. InitLanguages wires one slot per code and the buttons
 * that swap the settings panel with the language panel. A tap on a slot marks it through
 * SelectLanguage, then ChangeLanguage asks LocalizeManager to switch, and the rest happens in its
 * callback. UpdateLanguageInfo brings the marks and captions back in line with the language in
 * force.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class SettingView
{
    /// <summary>
    /// Codes and slots are matched by position: LanguageSlot builds the nodes in this order, so
    /// "de" at index 2 belongs to the third child of "Content".
    /// </summary>
    private static readonly string[] supportLanguage = ["en", "fr", "de", "es", "ru", "zh-CN", "zh-TW", "ja", "ko", "it", "vi"];

    private Node panelLanguageGO = null!;
    private IReadOnlyList<Node> lsLanguageGO = [];
    private Label languageLbl = null!;
    private string currentSelectLanguage = "";

    /// <summary>Marks a language as chosen; <see cref="ChangeLanguage"/> puts it in force.</summary>
    public void SelectLanguage(string code)
    {
        currentSelectLanguage = code;
        foreach (var (offered, slot) in supportLanguage.Zip(lsLanguageGO))
        {
            slot.Get<Image>().Sprite = Kit.ButtonSprite(offered == code ? Tone.Reward : Tone.Utility);
            slot.Find("default").SetActive(offered != code);
            slot.Find("selected").SetActive(offered == code);
        }
    }

    /// <summary>
    /// The preference is written inside the callback, so a choice is not saved until
    /// LocalizeManager reports back.
    /// </summary>
    public void ChangeLanguage() => LocalizeManager.Instance.ChangeLanguageCode(currentSelectLanguage, () =>
    {
        Prefs.SetString(Localization.PreferenceKey, currentSelectLanguage);
        UpdateLanguageInfo();
        OnActiveLanguagePanel(panelSettingGO, panelLanguageGO);
        if (DialogManager.Instance.ListShow.OfType<LoadingDialog>().FirstOrDefault() is { } wait)
            DialogManager.Instance.HideDialog(wait);
    });

    public void UpdateLanguageInfo()
    {
        foreach (var (code, slot) in supportLanguage.Zip(lsLanguageGO))
            slot.Find<Label>("default/text").Text = slot.Find<Label>("selected/text").Text = NameOf(code);
        // Must come before the caption below, which reads the code that this call stores.
        SelectLanguage(Localization.Current.Language);
        languageLbl.Text = NameOf(currentSelectLanguage);
    }

    private static void OnActiveLanguagePanel(Node show, Node hide)
    {
        show.SetActive(true);
        hide.SetActive(false);
    }

    /// <summary>
    /// Invariant casing keeps the names independent of the device's culture, such as the Turkish
    /// dotted i.
    /// </summary>
    private static string NameOf(string code) => LocalizeManager.Instance.GetLanguageTextByCode(code).ToUpperInvariant();

    private void InitLanguages()
    {
        panelLanguageGO = Node.Find("panel_language");
        lsLanguageGO = panelLanguageGO.Find("base/scvLanguage/Content").Children;
        foreach (var (code, slot) in supportLanguage.Zip(lsLanguageGO))
        {
            // Each pass has its own code variable, so every handler keeps the language of its
            // slot.
            slot.Get<Button>().Clicked += () =>
            {
                SelectLanguage(code);
                ChangeLanguage();
            };
        }

        var languageBtn = panelSettingGO.Find<Button>("others/LANGUAGE/btn_change");
        languageLbl = languageBtn.Node.GetInChildren<Label>();
        languageBtn.Clicked += () => OnActiveLanguagePanel(panelLanguageGO, panelSettingGO);
        panelLanguageGO.Find<Button>("base/btnBack").Clicked += () => OnActiveLanguagePanel(panelSettingGO, panelLanguageGO);
    }
}
