/*
 * Switches the language and then relabels the views and dialogs over several frames.
 * InitLanguageLocalization subscribes to the service and requests its current language.
 * ChangeLanguageCode stores the callback and sets the language; when the service reports
 * Localized, OnLocalize starts Relabel, which runs the callback at the end. Labels are matched to
 * texts by node name, and the names found are remembered in keyMap.
 */
using System.Runtime.CompilerServices;

namespace Zorvantide.Game.Foundation;

/// <summary>Hands out the texts that the player reads, and relabels every screen when the language changes.</summary>
public sealed partial class LocalizeManager : Singleton_Template<LocalizeManager>
{
    public bool isLocalizeEnable = true;

    /// <summary>
    /// The three arrays run in parallel: "de" at index 2 belongs to "str_german" at index 2. A new
    /// language needs an entry at the same place in each.
    /// </summary>
    public readonly string[] supportLanguage =
        ["en", "fr", "de", "es", "pt", "ru", "zh-CN", "zh-TW", "ja", "ko", "it", "vi", "ar"];

    public readonly string[] languageText =
    [
        "str_english", "str_french", "str_german", "str_spanish", "str_portuguese", "str_russian", "str_chinese_simplified",
        "str_chinese_traditional", "str_japanese", "str_korean", "str_italian", "str_vietnamese", "str_arabic",
    ];

    public readonly string[] languageTextFull =
    [
        "str_language_english", "str_language_french", "str_language_german", "str_language_spanish",
        "str_language_portuguese", "str_language_russian", "str_language_chinese_simplified",
        "str_language_chinese_traditional", "str_language_japanese", "str_language_korean", "str_language_italian",
        "str_language_vietnamese", "str_language_arabic",
    ];

    private string languageCode = "";
    private bool hasInit;
    private Node? ViewCanvas, DialogCanvas;
    /// <summary>
    /// Keys are held weakly, so remembering a label does not keep it alive.
    /// </summary>
    private readonly ConditionalWeakTable<Label, string> keyMap = [];
    private Action? m_localizeCallback;

    public event Action? onChangeLanguage;

    private static Localization Service => Localization.Current;

    public void InitLanguageLocalization(Action? callback)
    {
        if (!IsRunning)
        {
            callback?.Invoke();
            return;
        }
        // Removing the handler first keeps a repeated call from subscribing twice, which would
        // relabel twice per change. Removing one that is not there does nothing.
        Service.Localized -= OnLocalize;
        Service.Localized += OnLocalize;
        ViewCanvas = ViewManager.Instance.Node;
        DialogCanvas = DialogManager.Instance.Node;
        ChangeLanguageCode(Service.Language, callback);
    }

    /// <summary>Except at start-up this shows the loading dialog, which the callback has to close.</summary>
    public void ChangeLanguageCode(string code, Action? callback)
    {
        // The language is already set, so the callback runs at once and no loading dialog appears.
        if (code == languageCode)
        {
            callback?.Invoke();
            return;
        }
        languageCode = code;
        if (hasInit)
        {
            DialogManager.Instance.ShowDialog(DialogIndex.LoadingDialog,
                new LoadingParam { loadingText = "Loading", successText = "Change success", failText = "Change fail" });
        }
        hasInit = true;
        // The callback has to be in place before the language is set, since OnLocalize picks it up
        // from this field.
        m_localizeCallback = callback;
        Service.Language = code;
    }

    /// <summary>Relabels every label named by a text id. One with a <see cref="Label.TextId"/> follows by itself.</summary>
    public void LocalizeUI(Node root)
    {
        foreach (var label in root.GetAllInChildren<Label>())
        {
            // The first id found for a label is kept, even if its node is renamed later.
            if (Localization.IsId(label.Node.Name))
                keyMap.TryAdd(label, label.Node.Name);
            // A label whose text is missing or empty keeps its present caption.
            if (keyMap.TryGetValue(label, out string? id) && GetTextById(id) is { Length: > 0 } text)
                label.ShowCaption(id, text);
        }
    }

    protected override void OnCreate() => Service.Finish = Finish;

    private void OnLocalize()
    {
        var callback = m_localizeCallback;
        // Cleared so that a later Localized event does not run the same callback again.
        m_localizeCallback = null;
        StartRoutine(Relabel(callback));
        onChangeLanguage?.Invoke();
    }

    // One of each kind a frame: all at once would stall it.
    private IEnumerator<Wait> Relabel(Action? callback)
    {
        // The queues are filled once, so a view created while this runs is not among them.
        Queue<BaseView> views = Collect<BaseView>(ViewCanvas);
        Queue<BaseItemView> itemViews = Collect<BaseItemView>(ViewCanvas);
        Queue<BaseDialog> dialogs = Collect<BaseDialog>(DialogCanvas);
        Queue<BaseItemDialog> itemDialogs = Collect<BaseItemDialog>(DialogCanvas);
        while (views.Count + itemViews.Count + dialogs.Count + itemDialogs.Count > 0)
        {
            // Each round takes up to one from each queue: three views and one dialog need three
            // rounds.
            RelabelNext(views);
            RelabelNext(dialogs);
            // Item dialogs and item views set their own texts after the general pass, so theirs
            // are the ones that remain.
            RelabelNext(itemDialogs)?.OnUpdateText();
            RelabelNext(itemViews)?.OnUpdateText();
            yield return Wait.EndOfFrame;
        }
        callback?.Invoke();
    }

    private static Queue<T> Collect<T>(Node? canvas) where T : Component => new(canvas?.GetAllInChildren<T>() ?? []);

    private T? RelabelNext<T>(Queue<T> waiting) where T : Component
    {
        // Relabelling spans frames, so a component may be destroyed while it waits. It is then
        // dropped, and null keeps the caller from updating it.
        if (!waiting.TryDequeue(out var next) || next.IsDestroyed)
            return null;
        LocalizeUI(next.Node);
        return next;
    }
}
