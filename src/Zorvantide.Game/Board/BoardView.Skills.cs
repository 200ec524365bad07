namespace Zorvantide.Game.Board;

// What skills, a revive and the end of a match do to the board.
public sealed partial class BoardView
{
    private const int BlocksAfterBossRevive = BitBoard.CellCount * 30 / 100;

    private bool isOpponentsRemovalDue;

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

    /// <summary>
    /// Takes random blocks away, slowly. Outside boss mode the computer is held until half a second after the blocks
    /// are gone, and never before its own cast has taken its blocks.
    /// </summary>
    public void SkillBunnie(int count)
    {
        var isOpponents = !Match.IsBossMode && !TurnManager.IsPlayerTurn(Match.curTurn);
        isOpponentsRemovalDue |= isOpponents;
        control.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(control.GetListBlockDestroyBySkill(count));
            isOpponentsRemovalDue &= !isOpponents;
            if (Match.IsBossMode)
            {
                Match.UpdateHPHero();
            }
            else
            {
                yield return Wait.Seconds(0.5f);
                if (!isOpponentsRemovalDue)
                    Match.enemyBaseControl.isUseSkill = false;
            }

            // Every angel goes, also those of a cast that is still under way.
            BoardPools.DespawnAll(BoardPools.Angel);
        }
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
