/*
 * Shows a text and runs one of two callbacks, depending on the button.
 * DialogManager.ShowCommonDialog opens the dialog first and then calls Show, which sets the texts,
 * the callbacks and the button panel. OK and Yes lead to the first callback; No, btn_cancel and
 * the back key lead to the second. Answer runs the chosen one and then closes the dialog.
 */
namespace Zorvantide.Game.Foundation;

/// <summary>A message with OK, or a question with Yes and No.</summary>
public sealed partial class CommonDialog : BaseDialog
{
    private Label m_textTitle = null!, m_textContent = null!;
    private Node m_panelOk = null!, m_panelYesNo = null!;
    private Action? m_okCallback, m_cancelCallback;
    /// <summary>
    /// Answer sets this before the callback, and Show clears it. A callback that shows another
    /// message therefore leaves it false, and that message is not closed.
    /// </summary>
    private bool isAnswered;

    public override void Init()
    {
        m_textTitle = Node.Find<Label>("title/txtTitle");
        m_textContent = Node.Find<Label>("content/txtContent");
        m_panelOk = Node.Find("Buttons/OK");
        m_panelYesNo = Node.Find("Buttons/YesNo");
        m_panelOk.Find<Button>("btnOK").Clicked += OnOK;
        m_panelYesNo.Find<Button>("btnYes").Clicked += OnOK;
        m_panelYesNo.Find<Button>("btnNo").Clicked += OnCancel;
        Node.Find<Button>("btn_cancel").Clicked += OnCancel;
        base.Init();
    }

    public void Show(string title, string content, Action? okCallback, Action? cancelCallback, bool isOK)
    {
        m_textTitle.Text = title;
        m_textContent.Text = content;
        (m_okCallback, m_cancelCallback) = (okCallback, cancelCallback);
        isAnswered = false;
        m_panelOk.SetActive(isOK);
        m_panelYesNo.SetActive(!isOK);
    }

    public void OnOK() => Answer(m_okCallback);

    public void OnCancel() => Answer(m_cancelCallback);

    public override void OnBackButton() => OnCancel();

    private void Answer(Action? action)
    {
        isAnswered = true;
        action?.Invoke();

        // The action may have put the next message up.
        if (isAnswered)
            Close();
    }
}
