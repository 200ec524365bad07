/*
 * Gives the match screen one place to reach its widgets. The constructor looks each of them up by
 * path, so the whole node tree has to stand before this is built. ShowSides prepares the screen
 * for a match; after that the caller reports turns, skips and announcements as they happen. No
 * match state is kept here, so each call must bring the values to show.
 */
namespace Zorvantide.Game.Match;

/// <summary>The widgets of the match screen that only show what they are told.</summary>
public sealed class MatchHud(Node container)
{
    private readonly Node playerHighlight = container.Find("player_play_field/highlight_turn");
    private readonly Node enemyHighlight = container.Find("Enemy/enemy_play_next/highlight_turn");
    private readonly Node yourTurn = container.Find("panel_your_turn"), skipPanel = container.Find("panel_skip");
    private readonly Label lblSkip = container.Find<Label>("player_play_field/btn_skip/lblSkip");

    public Button Pause { get; } = container.Find<Button>("btn_pause");

    public Button Skip { get; } = container.Find<Button>("player_play_field/btn_skip");

    public SkillButton Skill { get; } = container.Find<SkillButton>("player_play_field/skill");

    public HpBar HeroBar { get; } = container.Find<HpBar>("player_play_field/hp_bar");

    public HpBar EnemyBar { get; } = container.Find<HpBar>("Enemy/enemy_play_field/hp_bar");

    public Label BossDame { get; } = container.Find<Label>("boss_play_field/currentDamage/lblDamage");

    public Label BestBossDame { get; } = container.Find<Label>("boss_play_field/bestDamage/lblDamage");

    /// <summary>"1 turn", "2 turns".</summary>
    public static string Turns(int count) =>
        LocalizeManager.Instance.Format(count > 1 ? "str_IngameView_Turns" : "str_IngameView_Turn", count);

    public static string SkipCaption(int skipsLeft) => LocalizeManager.Instance.Format("str_IngameView_Skip", skipsLeft);

    /// <summary>
    /// Static, and given the screen to search, so it works on any node that holds the same avatar
    /// paths, without a HUD.
    /// </summary>
    public static void ShowAvatars(Node screen, GamePlayParam match)
    {
        ShowAvatar(screen.Find("player_avatar"), GameUtils.GetCurrentAvatar(), DataAPIManager.Instance.GetNameInfo());
        // The boss has no avatar or name to fill in, so the opponent's nodes are left as they are.
        if (match.idModeGame != GameMode.Boss)
            ShowAvatar(screen.Find("Enemy/enemy_avatar"), GameUtils.GetAvatar(match.idEnemy), match.nameEnemy);
    }

    public void ShowSides(GamePlayParam match)
    {
        var isBoss = match.idModeGame == GameMode.Boss;
        // Exactly one of the two is active, as both take their state from the same flag.
        container.Find("Enemy").SetActive(!isBoss);
        container.Find("boss_play_field").SetActive(isBoss);
        ShowAvatars(container, match);
        // Both ribbons are put away until they are announced, because activating them is what
        // plays them.
        yourTurn.SetActive(false);
        skipPanel.SetActive(false);
        ShowTurn(null);
    }

    /// <summary>Lights the tray of the side that moves; null when neither does.</summary>
    public void ShowTurn(bool? isPlayers)
    {
        // Comparing with true and with false leaves both trays dark for null, which a plain
        // negation could not do.
        playerHighlight.SetActive(isPlayers == true);
        enemyHighlight.SetActive(isPlayers == false);
    }

    public void AllowSkip(bool isAllowed) => Skip.Interactable = isAllowed;

    public void ShowSkips(int skipsLeft) => lblSkip.Text = SkipCaption(skipsLeft);

    /// <summary>
    /// The ribbon plays on activation, so it is reactivated to play even if it is still showing.
    /// </summary>
    public void AnnounceFirstTurn() => yourTurn.Reactivate();

    public void AnnounceSkip(int skipsLeft)
    {
        skipPanel.Reactivate();
        // With none left a separate text is used, so no count of zero is announced. With 1 left,
        // Turns picks the singular text; from 2 on, the plural.
        skipPanel.GetInChildren<Label>().Text = skipsLeft > 0
            ? LocalizeManager.Instance.Format("str_IngameView_SkipTurnContent", Turns(skipsLeft))
            : LocalizeManager.Instance.GetTextById("str_IngameView_NoSkipsLeft");
    }

    /// <summary>
    /// The picture may be null, and then the portrait is left without a sprite.
    /// </summary>
    private static void ShowAvatar(Node avatar, Sprite? picture, string name)
    {
        avatar.Find<Image>("icon_avatar/iconAvatar").Sprite = picture;
        avatar.Find<Label>("lblName").Text = name;
    }
}
