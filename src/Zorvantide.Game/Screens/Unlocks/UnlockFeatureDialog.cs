/*
 * Shows a padlock closed, then open, then gives way to the picture and text of the mode passed in
 * an UnlockFeatureParam. Init must have found the nodes before OnSetup fills them and starts the
 * Reveal routine. The name that OnSetup keeps is read again by OnConfirm, which asks for the
 * rating dialog after one particular mode and then closes this one.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Springs a padlock, and announces the mode that was behind it.</summary>
public sealed partial class UnlockFeatureDialog : BaseDialog
{
    private const float FrameSeconds = 0.5f;

    // By mode id.
    private Sprite?[] m_listIcon = [];
    private Node m_unlockFrame = null!, m_unlockContent = null!;
    private Image m_icon = null!;
    private Label m_lblContent = null!;
    private string modeName = "";

    public enum ButtonIndex { btnConfirm }

    public override void Init()
    {
        m_unlockFrame = Node.Find("unlock_frame");
        m_unlockContent = Node.Find("unlock_content");
        m_icon = m_unlockContent.Find<Image>("content/icon");
        m_lblContent = m_unlockContent.Find<Label>("content/lblUnlockContent");
        m_unlockContent.Find<Button>("btnConfirm").Route(Click, ButtonIndex.btnConfirm);
        base.Init();
    }

    /// <summary>With every mode's picture, since any mode may be the one unlocked.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        foreach (var icon in m_listIcon)
            art.Ready(icon, m_icon);
    }

    public override void OnSetup(DialogParam? param)
    {
        var mode = ((UnlockFeatureParam)param!).data;
        // The spaces go because the name ends a text key; "Boss Fighting" would become
        // "BossFighting", the form that OnConfirm compares with.
        modeName = mode.name.Replace(" ", "");
        // Id 0 gives no sprite, and an id beyond the list throws.
        m_icon.Sprite = m_listIcon[mode.id];

        var texts = LocalizeManager.Instance;
        m_lblContent.Text = texts.Format("str_UnlockFeatureDialog_UnlockContent", texts.GetTextById("str_Mode_Name_" + modeName));
        RestartRoutine(nameof(Reveal), Reveal());
    }

    public void Click(ButtonIndex index)
    {
        if (index == ButtonIndex.btnConfirm)
            OnConfirm();
    }

    public void OnConfirm()
    {
        Log.Info("name: " + modeName);
        if (modeName == "BossFighting")
            DialogManager.Instance.ShowDialog(DialogIndex.RatingDialog);
        Close();
    }

    /// <summary>
    /// Each stage lasts 0.5 seconds, so the lock opens at 0.5 and the content takes its place at 1.
    /// </summary>
    private IEnumerator<Wait> Reveal()
    {
        m_unlockFrame.SetActive(true);
        m_unlockContent.SetActive(false);
        ShowLock(isOpen: false);
        yield return Wait.Seconds(FrameSeconds);

        ShowLock(isOpen: true);
        // Comes after ShowLock, since the burst lies under the "open" node, which is inactive
        // until then.
        m_unlockFrame[1].Find("burst").Reactivate();
        yield return Wait.Seconds(FrameSeconds);

        m_unlockFrame.SetActive(false);
        m_unlockContent.SetActive(true);
        m_unlockContent.Find("confetti").Reactivate();
    }

    private void ShowLock(bool isOpen)
    {
        m_unlockFrame[0].SetActive(!isOpen);
        m_unlockFrame[1].SetActive(isOpen);
    }
}
