namespace Zorvantide.Game.Combatants;

// Scores, hits and the poses in between.
public abstract partial class HeroBaseControl
{
    private bool IsAttacking => currentState == attackState || currentState == attackDownState;

    private bool IsDefending => isPlayer != TurnManager.IsPlayerTurn(curTurn);

    public void OnIdle() => Pose(idleState);

    public virtual void OnScare() => Pose(scareState);

    public void OnWin() => Pose(winState);

    public void OnLose()
    {
        if (isPlayer) Play(voice.Lose);
        Pose(loseState);
    }

    public void OnAttack(int dame) => Attack(attackState, topPos, dame);

    public void OnAttackDown(int dame) => Attack(attackDownState, botPos, dame);

    public virtual void OnHurt(int dame)
    {
        Play(voice.Hurt);

        // Flinching now would cancel the shot, and the stopped clock would wait for it for ever.
        if (isHurtBySkill && IsAttacking && dataBinding.IsAboutToFire) isHurtBySkill = false;
        else GoToState(hurtState, dame);
    }

    public void OnAnimIdleOrScare()
    {
        if (isShowSkillInfo || BoardView.Instance.GetMaxValueCountRowAndCol() < valuePlayAnimScare) OnIdle();
        else OnScare();
    }

    /// <summary>The player's placement cleared so many lines.</summary>
    public void OnAnimationAttack(int dame, bool isSkill)
    {
        if (!isSkill) Score(dame, OnAttack, BoardView.Instance.OnEnemyReceiveDame);
    }

    /// <summary>The opponent's placement cleared so many lines.</summary>
    public void OnAnimationAttackDown(int dame, bool isSkill)
    {
        if (!isSkill) Score(dame, OnAttackDown, BoardView.Instance.OnHeroReceiveDame);
    }

    /// <summary>A normal hit has landed on this hero; 0 is none.</summary>
    public void OnAnimationDefense(int dame)
    {
        isHurtBySkill = false;
        if (dame == 0) OnIdle();
        else OnHurt(dame);
    }

    internal void OnHurtEnd()
    {
        var endsTurn = isAlreadyHurt && IsDefending;

        // Idle first: the next turn may open with a poison's hit, whose flinch should be seen.
        OnIdle();
        if (!endsTurn) return;
        TurnManager.Instance.ResumeGame();
        TurnManager.Instance.EndTurn();
    }

    private void Score(int lines, Action<int> attack, Action<int> landHit)
    {
        if (lines != 0)
        {
            TurnManager.Instance.PauseGame();
            attack(lines);
            return;
        }

        landHit(0);
        OnAnimIdleOrScare();
        TurnManager.Instance.EndTurn();
    }

    private void Attack(HeroState state, Node? aim, int dame)
    {
        Play(voice.AttackPrepare);
        dataBinding.posAttack = aim;
        isAlreadyHurt = isHurtBySkill = false;
        GoToState(state, dame);
    }

    private void Pose(HeroState state)
    {
        isAlreadyHurt = isHurtBySkill = false;
        GoToState(state);
    }
}
