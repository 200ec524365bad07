/*
 * Plays the boss's clips and uses their ends to drive BossControl. An attack is a chain of stomps:
 * PlayStomp starts a clip, its end calls EndStomp, and that calls PlayStomp again until step
 * reaches stomps. The hurt clip has a single callback, OnHurtEnd.
 */
namespace Zorvantide.Game.Combatants;

/// <summary>The boss's clips, which also pace its turn: each stomp drops a block, and a hurt's end moves the match on.</summary>
public sealed class BossDataBinding : Component
{
    public const string Figure = "Skeletons/Boss", StompClip = "Damdat";
    public const int attackPoolIndexEffect = BoardPools.StompMark;

    private const float ChestHeight = 100;

    private static readonly Vector2 deltaPos = new(0, 0.1f);

    private int stomps, step;

    public BossControl control => field ??= Node.Get<BossControl>();

    public SkeletonAnimator animator => field ??= Node.Get<SkeletonView>().Animator;

    public static Node Layout() => new Node("Boss", new Node("PosReceiveAttack").At(0, ChestHeight))
        .With<Canvas>().With(new SkeletonView(Figure, "Idle1")).With<BossDataBinding>().With<BossControl>();

    public void PlayAnim(AnimIndexBoss index, bool loop = false, int timer = 0)
    {
        switch (index)
        {
            // The number of blocks is read once here, so a later change to lsMoveTile does not
            // alter the number of stomps.
            case AnimIndexBoss.Attack: PlayAnimation(control.lsMoveTile.Count); break;
            case AnimIndexBoss.Idle1: animator.Play("Idle1", loop: true); break;
            case AnimIndexBoss.Idle2: animator.Play("Idle2_2", loop: true); break;
            case AnimIndexBoss.Hurt: PlayAnimationOneStep("Hurt"); break;
        }
    }

    private void PlayAnimationOneStep(string nameAnim)
    {
        Log.Info("Boss plays " + nameAnim);
        animator.Play(nameAnim, loop: false, control.OnHurtEnd);
    }

    private void PlayAnimation(int blocks)
    {
        (stomps, step) = (blocks, 0);
        PlayStomp();
    }

    private void PlayStomp()
    {
        // With no blocks this holds at once, and the attack ends without a stomp.
        if (step >= stomps)
        {
            control.OnAttackEnd();
            return;
        }

        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Boss_Earthquake);
        animator.Play(StompClip, loop: false, EndStomp);
    }

    private void EndStomp()
    {
        BoardPools.Spawn(attackPoolIndexEffect, Node.Position + deltaPos);
        // Keeps the index of this stomp, since PlayStomp runs before the tile is placed. With two
        // blocks, the second end calls OnAttackEnd first and then places tile 1.
        var ended = step++;
        PlayStomp();
        control.PlaceTileOnBoard(ended);
    }
}
