namespace Zorvantide.Game.Combatants;

/// <summary>A state of a hero. All that it does is to ask the figure for an animation.</summary>
public abstract class HeroState : FSMState
{
    public HeroBaseControl parent = null!;

    /// <summary>Plays one of five requests in a row; any strength beyond them plays the last.</summary>
    protected void PlayByStrength(AnimIndex weakest, object? data, Action onComplete)
    {
        var strength = data is int dame and >= 1 and <= BaseDataBinding.maxDame ? dame : BaseDataBinding.maxDame;
        parent.dataBinding.PlayAnim(weakest + strength - 1, loop: false, timer: 0, onComplete);
    }
}

public sealed class FSMAttackState : HeroState
{
    public override void OnEnter(object? data)
    {
        parent.dataBinding.AttackDirection();
        PlayByStrength(AnimIndex.Attack1_, data, parent.OnAnimIdleOrScare);
    }
}

public sealed class FSMAttackDownState : HeroState
{
    public override void OnEnter(object? data)
    {
        parent.dataBinding.AttackDownDirection();
        PlayByStrength(AnimIndex.AttackDown1_, data, parent.OnAnimIdleOrScare);
    }
}

public sealed class FSMHurtState : HeroState
{
    public override void OnEnter(object? data)
    {
        parent.isAlreadyHurt |= !parent.isHurtBySkill;
        PlayByStrength(AnimIndex.Hurt1, data, parent.OnHurtEnd);
    }
}

/// <summary>A state that lasts until something else happens.</summary>
public abstract class HeroPoseState(AnimIndex request, bool loop) : HeroState
{
    public override void OnEnter() => parent.dataBinding.PlayAnim(request, loop, timer: 0, null);
}

public sealed class FSMIdleState() : HeroPoseState(AnimIndex.Idle2, loop: true);

public sealed class FSMScareState() : HeroPoseState(AnimIndex.Scare, loop: true);

public sealed class FSMWinState() : HeroPoseState(AnimIndex.Win, loop: true);

public sealed class FSMLoseState() : HeroPoseState(AnimIndex.Lose, loop: false);
