/*
 * Turns the saved win counts into the look of the cards, and a press of play into the parameters
 * that the parent BattleView holds. InitTournament comes first and only once, as it fills
 * countdownLbls and adds a click handler to each card. SetupTournament then either clears the wins
 * or just shows them. While the easy title stands, OnEnable runs a countdown that is given
 * ResetTournament for its end. The parent must be set before a play button is pressed.
 */
namespace Zorvantide.Game.Screens;

/// <summary>The lobby's three tournament cards. They open in turn, and all start afresh six hours after the easy title.</summary>
public sealed partial class TournamentItem : BaseItemView
{
    public BattleView parent = null!;

    /// <summary>
    /// Empty until InitTournament has run, which OnEnable uses as its test.
    /// </summary>
    private Label[] countdownLbls = [];

    public void InitTournament()
    {
        countdownLbls = [.. TournamentProgress.Modes.Select(mode => CardOf(mode).Find<Label>("complete/lblTime"))];
        foreach (int mode in TournamentProgress.Modes)
            CardOf(mode).Find<Button>("ready/unlocked/btn_play").Clicked += () => OnPlayTournament(mode - GameMode.Tournament);
    }

    public void SetupTournament()
    {
        if (RealTimeManager.Instance.CanPlayNewTournament())
            ResetTournament();
        else
            ShowCards();
    }

    public void ResetTournament()
    {
        // The wins are cleared before ShowCards reads them back; the other way round, the cards
        // would still show the old titles.
        foreach (int mode in TournamentProgress.Modes)
            TournamentProgress.SetWins(mode, 0);
        ShowCards();
    }

    /// <summary>Prepares what the lobby's play button will start.</summary>
    /// <param name="index">1 for easy, 2 for normal, 3 for hard.</param>
    public void OnPlayTournament(int index)
    {
        var cfMode = ConfigManager.configMode[GameMode.Tournament + index];
        if (!TournamentProgress.IsPlayable(cfMode.id))
        {
            // Nor may a run prepared earlier start in its place.
            (parent.gameParam, parent.dialogParam) = (null, null);
            return;
        }

        var run = new GamePlayParam
        {
            idModeGame = cfMode.id,
            curMatch = TournamentProgress.Wins(cfMode.id),
            bonusReward = cfMode.reward,
            idItemBonus = cfMode.idItem,
        };
        // With matches already won, only dialogParam is set and the bracket is left alone, since a
        // new draw would replace the one those wins belong to.
        if (run.curMatch > 0)
        {
            (parent.gameParam, parent.dialogParam) = (null, run.ToDialogParam());
            return;
        }

        // A run without wins gets a fresh draw and only gameParam, so the two parameters are never
        // both set.
        Bracket.Draw();
        (parent.gameParam, parent.dialogParam) = (run, null);
    }

    protected override void OnEnable()
    {
        // The lobby's template is already active before it is initialised.
        if (countdownLbls.Length > 0 && TournamentProgress.IsCompleted(GameMode.EasyTournament))
            StartRoutine(Countdown.Run(RealTimeManager.Instance.UntilTournament, ShowTimeLeft, ResetTournament));
    }

    /// <summary>
    /// Counts from 0, so the easy mode gives tournament_0, whereas OnPlayTournament counts the same
    /// card as 1.
    /// </summary>
    private Node CardOf(int mode) => Node.Find(CardName(mode - GameMode.EasyTournament));

    private void ShowCards()
    {
        foreach (int mode in TournamentProgress.Modes)
        {
            var (card, cfMode) = (CardOf(mode), ConfigManager.configMode[mode]);
            // A completed mode is not playable, so its lock face is switched on as well, but stays
            // hidden under the inactive ready node. With only the easy title won, the three cards
            // are complete, unlocked and locked.
            bool isCompleted = TournamentProgress.IsCompleted(mode), isPlayable = TournamentProgress.IsPlayable(mode);
            card.Find("complete").SetActive(isCompleted);
            card.Find("ready").SetActive(!isCompleted);
            card.Find("ready/unlocked").SetActive(isPlayable);
            card.Find("ready/lock").SetActive(!isPlayable);
            card.Find<Label>("ready/unlocked/lblCoin").Text = GameUtils.FormatNumber(cfMode.reward);
            card.Find<Image>("ready/unlocked/icon_money").Sprite = ItemIcon.Of(cfMode.idItem);
        }
    }

    private void ShowTimeLeft(TimeSpan left)
    {
        // One wait holds for all the cards, so the text is made once and shared.
        string text = Countdown.Hours(left);
        foreach (var label in countdownLbls)
            label.Text = text;
    }
}
