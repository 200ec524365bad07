namespace Zorvantide.Game.Board;

// What skills, a revive and the end of a match do to the board.
public sealed partial class BoardView
{
    private const int BlocksAfterBossRevive = BitBoard.CellCount * 30 / 100;

    /// <summary>Skill damage dealt by the player's hero.</summary>
    public void OnSkillDame(int dame)
    {
        DataAPIManager.Instance.AddDataTracking(TrackingIndex.ATTACKED, 1);
        if (Match.IsBossMode)
            OnBossReceiveDame(dame);
        else
            Match.OnDamageSkill(dame);
    }

    /// <summary>Skill damage dealt to the player's hero.</summary>
    public void OnEnemySkillDame(int dame)
    {
        if (Match.IsBossMode)
            OnHeroReceiveDameHandle?.Invoke(dame);
        else
            Match.OnDamageSkillEnemy(dame);
    }

    public void OnBossReceiveDame(int dame) => Match.OnDamageBossBySkill(dame);

    /// <summary>Takes random blocks away, slowly. An opponent who casts it on its turn waits for the end.</summary>
    public void SkillBunnie(int count)
    {
        var isOpponents = !Match.IsBossMode && !TurnManager.IsPlayerTurn(Match.curTurn);
        control.StartRoutine(control.GetListBlockDestroyBySkill(count, () =>
        {
            CheckCanPlaceOnBoardAI(ai.lsTile);
            Match.UpdateHPHero();
            if (isOpponents)
                After(0.5f, () => Match.enemyBaseControl.isUseSkill = false);
        }));
    }

    public void DestroyBlockOnBossMode(int count) => control.StartRoutine(control.DestroyBlockBySkillOnBossMode(count));

    public void ReviveBossMode()
    {
        var surplus = GetBlockCountOnMap() - BlocksAfterBossRevive;
        if (surplus <= 0)
            return;
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Ingame_ClearQuarn);
        DestroyBlockOnBossMode(surplus);
    }

    public void GameOver()
    {
        Halt();
        control.RestartRoutine(nameof(control.GrayScaleAllMap), control.GrayScaleAllMap());
        FXManager.instance.ReleaseLaserEffect();
        AISupportMapControl.Instance.OnStopSupportMap();
        ai.InActiveListTile();
    }
}
