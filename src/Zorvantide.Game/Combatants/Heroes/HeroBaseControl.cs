namespace Zorvantide.Game.Combatants;

/// <summary>A hero's part in a match: it acts out scores and hits, and ends the turn. Hit points belong to the match.</summary>
public abstract partial class HeroBaseControl(GameDefines.HeroID hero, HeroVoice voice) : FSMSystem
{
    /// <summary>Where attacks on the upper and on the lower side aim.</summary>
    public Node? topPos, botPos;

    public BaseDataBinding dataBinding = null!;
    public IngameView ingameView = null!;
    public bool isPlayer;

    /// <summary>The hero is scared once a row or column holds this many blocks.</summary>
    public int valuePlayAnimScare = 7;

    /// <summary>The computer player holds its tile back while this is set.</summary>
    public bool isUseSkill;
    public int curTurn;

    /// <summary>Set before <see cref="OnHurt"/> for a skill's hit, which does not end the turn.</summary>
    public bool isHurtBySkill;

    /// <summary>A normal hit is being acted out, and the turn waits for it.</summary>
    public bool isAlreadyHurt;

    /// <summary>The skill is only being demonstrated: all show, no consequence.</summary>
    public bool isShowSkillInfo;

    private HeroState attackState = null!, attackDownState = null!, hurtState = null!;
    private HeroState idleState = null!, scareState = null!, winState = null!, loseState = null!;
    private TurnManager? turns;

    /// <summary>Called by the hero view rather than on creation, since a screen may dress a hero that is still hidden.</summary>
    internal void Init()
    {
        PredefineState();
        foreach (var state in (HeroState[])[attackState, attackDownState, hurtState, idleState, scareState, winState, loseState])
        {
            state.parent = this;
            AddState(state);
        }

        dataBinding = Node.Get<BaseDataBinding>();
        isShowSkillInfo = false;
    }

    /// <summary>Readies the hero for a match, whatever the last one left undone.</summary>
    public void OnSetup()
    {
        turns = TurnManager.Instance;
        turns.Subscribe(StartTurnHandle);
        isShowSkillInfo = false;
        StopAllRoutines();
        ResetForNewLife();
    }

    /// <summary>Forgets a cast or a hurt that the end of a match cut short.</summary>
    public virtual void ResetForNewLife() => isUseSkill = isAlreadyHurt = isHurtBySkill = false;

    public void StartTurnHandle(int turn) => curTurn = turn;

    protected override void OnDestroy()
    {
        if (turns is not null) turns.OnStartTurnHandle -= StartTurnHandle;
    }

    public override void PredefineState()
    {
        attackState ??= new FSMAttackState();
        attackDownState ??= new FSMAttackDownState();
        idleState ??= new FSMIdleState();
        scareState ??= new FSMScareState();
        hurtState ??= new FSMHurtState();
        loseState ??= new FSMLoseState();
        winState ??= new FSMWinState();
        base.PredefineState();
    }

    protected static void Play(SoundDefines.SOUND_EVENT sound) => SoundManager.Instance.PlaySoundFx(sound);
}

/// <summary>The sounds of a hero's reactions.</summary>
public readonly record struct HeroVoice(
    SoundDefines.SOUND_EVENT AttackPrepare, SoundDefines.SOUND_EVENT Hurt, SoundDefines.SOUND_EVENT Lose);
