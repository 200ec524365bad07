/*
 * Switches a mode card between locked and open by the player's single-match wins. OnCreate caches
 * the nodes of both faces, SetupMode compares the wins with the mode's milestone and fills the
 * face that shows, and a click writes the mode's id into the lobby's game parameters. SetupMode
 * must run before a click, which reads the stored mode.
 */
namespace Zorvantide.Game.Screens;

/// <summary>A mode's card in the lobby. It stays locked, showing the way there, until enough single matches are won.</summary>
public sealed partial class ModeItem : BaseItemView
{
    /// <summary>
    /// Has to be assigned from outside before a click, which stores its choice here.
    /// </summary>
    public BattleView parent = null!;

    private Node lockObject = null!, unlockObject = null!, glimmer = null!;
    private Image progressModeImg = null!;
    private Label progressModelbl = null!, requireModelbl = null!, modeLockLbl = null!, modeUnlockLbl = null!;
    private ConfigModeData? cfMode;

    public void SetupMode(ConfigModeData mode)
    {
        cfMode = mode;
        int wins = DataAPIManager.Instance.GetWinSingleMatchInfo();
        bool isOpen = wins >= mode.milestone;
        Node.Get<Button>().Interactable = isOpen;
        lockObject.SetActive(!isOpen);
        unlockObject.SetActive(isOpen);
        glimmer.SetActive(isOpen);
        if (isOpen)
        {
            OnUpdateTextUnlocked();
            return;
        }

        // Reached only with fewer wins than the milestone, so the share stays below 1: 3 wins of
        // 10 fill 0.3. The cast prevents integer division, which would give 0.
        progressModeImg.FillAmount = (float)wins / mode.milestone;
        progressModelbl.Text = FormattableString.Invariant($"{wins}/{mode.milestone}");
        OnUpdateText();
    }

    /// <summary>
    /// Fills the locked face only; the open face gets its name from OnUpdateTextUnlocked.
    /// </summary>
    public override void OnUpdateText()
    {
        if (cfMode is null)
            return;

        requireModelbl.Text = LocalizeManager.Instance.Format("str_BattleView_Unlock", cfMode.milestone);
        modeLockLbl.TextId = cfMode.nameID;
    }

    public void OnUpdateTextUnlocked() => modeUnlockLbl.TextId = cfMode!.nameID;

    /// <summary>
    /// Creates the parameters if there are none yet and otherwise changes only the mode, keeping
    /// what else they hold.
    /// </summary>
    public void OnClick() => (parent.gameParam ??= new GamePlayParam()).idModeGame = cfMode!.id;

    protected override void OnCreate()
    {
        (lockObject, unlockObject, glimmer) = (Node.Find("lock"), Node.Find("unlocked"), Node.Find("glimmer"));
        progressModeImg = lockObject.Find<Image>("bar/progress_full");
        progressModelbl = lockObject.Find<Label>("lblProgress");
        requireModelbl = lockObject.Find<Label>("lblRequire");
        modeLockLbl = lockObject.Find<Label>("txtName");
        modeUnlockLbl = unlockObject.Find<Label>("txtName");
        Node.Get<Button>().Clicked += OnClick;
    }
}
