/*
 * Connects the board's damage events to the fighters' animations, to their HP and to the script.
 * An attack event ends the current step and plays the attacker's animation; a receive event goes
 * through LandHit, which takes the HP and starts OnGameOver once the defender has none left. A win
 * then leads to the finish view and closes the tutorial. The handlers are added during setup and
 * removed as soon as the match is decided.
 */
namespace Zorvantide.Game.Match;

// Hits, which no rule modifies here, and the end of the match.
public sealed partial class TutorialIngameItem
{
    public int maxHPHero => player.Fighter.MaxHP;

    public int maxHPEnemy => enemy.Fighter.MaxHP;

    public Node hpPlayer => player.Stand.Popup;

    public int CurHPHero
    {
        get => player.HP;
        set => player.HP = value;
    }

    public int CurHPEnemy => enemy.HP;

    // The scripted first match throws the player's weapon quicker than a real match does.
    public void OnPlayerFire(int dame) => player.Stand.Fire(dame, seconds: 0.3f);

    public void OnEnemyFire(int dame) => enemy.Stand.Fire(dame);

    /// <summary>
    /// Shares its name with a board event but is subscribed to another, OnEnemyReceiveDameHandle:
    /// it runs when the hit arrives, not when the attack begins. OnDamageHeroHandle is crossed in
    /// the same way.
    /// </summary>
    public void OnDamageEnemyHandle(int dame) => LandHit(attacker: player, defender: enemy, dame);

    public void OnDamageHeroHandle(int dame) => LandHit(attacker: enemy, defender: player, dame);

    public void ShowHP(Node hp, int dame, Vector2 posShow) => hp.Get<HpPopUp>().Show(dame, posShow);

    private void LandHit(MatchSide attacker, MatchSide defender, int dame)
    {
        // A hit of 0 or less changes no HP, shows no effect and cannot end the match.
        if (dame < 1)
            return;

        defender.ChangeHP(-dame);
        attacker.Stand.ShowHitEffect(dame);
        if (defender.HP <= 0)
            RestartRoutine(nameof(OnGameOver), OnGameOver(isPlayerWin: defender == enemy));
    }

    private IEnumerator<Wait> OnGameOver(bool isPlayerWin)
    {
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.TUTORIAL_STEP_3, 1);
        AchievementManager.Instance.isIngame = false;
        // Comes before the first wait, so that no further board hit reaches the script or the HP
        // while the ending plays.
        RemoveEventDameTutorialMode();
        Board.ResetColorBoardGame();
        highlightTurn.SetActive(false);
        yield return Wait.Seconds(0.5f);

        // The hero tables are checked to make a loss impossible.
        Turns.EndGame();
        // After a loss the routine stops here: no finish view opens and the saved tutorial step
        // stays at 0.
        if (!isPlayerWin)
            yield break;

        Board.SetPercentHP(CurHPHero, maxHPHero);
        Board.GameOver();
        yield return Wait.Seconds(0.5f);

        FXManager.instance.ReleaseFXHit();
        FXManager.instance.ReleaseSkill();
        heroControl.OnWin();
        enemyControl.OnLose();
        yield return Wait.Seconds(1.5f);

        // SetupHud registered these callbacks under the same two names. They capture this screen's
        // HP bars, so they go before the view changes.
        DataTrigger.dicOnValueChange.Remove(nameof(CurHPEnemy));
        DataTrigger.dicOnValueChange.Remove(nameof(CurHPHero));
        Board.PutAway();
        BackgroundEffect.Instance.InActiveEffect();
        ViewManager.Instance.SwithView(ViewIndex.FinishView, gameParam);
        tutorialDialog.FinishStage();
    }

    // Within an event the order matters.
    private void AddEventDameTutorialMode()
    {
        // Removing a handler that is not subscribed does nothing, so this is harmless the first
        // time and prevents double damage if setup runs again.
        RemoveEventDameTutorialMode();
        Board.OnDamageEnemyHandle += OnEndTutorialStep;
        Board.OnDamageEnemyHandle += heroControl.OnAnimationAttack;
        Board.OnHeroReceiveDameHandle += heroControl.OnAnimationDefense;
        Board.OnEnemyReceiveDameHandle += OnDamageEnemyHandle;
        Board.OnDamageHeroHandle += OnEndTutorialStep;
        Board.OnDamageHeroHandle += enemyControl.OnAnimationAttackDown;
        // Follows OnDamageEnemyHandle, so the enemy's HP has dropped before its defence animation
        // starts. On the player's side the animation comes first.
        Board.OnEnemyReceiveDameHandle += enemyControl.OnAnimationDefense;
        Board.OnHeroReceiveDameHandle += OnDamageHeroHandle;
    }

    /// <summary>
    /// Must mirror the additions. A delegate is matched by its object as well as its method, so
    /// both controls must still be the ones that were subscribed.
    /// </summary>
    private void RemoveEventDameTutorialMode()
    {
        Board.OnDamageEnemyHandle -= OnEndTutorialStep;
        Board.OnDamageEnemyHandle -= heroControl.OnAnimationAttack;
        Board.OnHeroReceiveDameHandle -= heroControl.OnAnimationDefense;
        Board.OnEnemyReceiveDameHandle -= OnDamageEnemyHandle;
        Board.OnDamageHeroHandle -= OnEndTutorialStep;
        Board.OnDamageHeroHandle -= enemyControl.OnAnimationAttackDown;
        Board.OnEnemyReceiveDameHandle -= enemyControl.OnAnimationDefense;
        Board.OnHeroReceiveDameHandle -= OnDamageHeroHandle;
    }
}
