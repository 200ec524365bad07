namespace Zorvantide.Game.Combatants;

/// <summary>Turns a request into a hero's own clips, and tells when its weapon leaves and when it is done.</summary>
public abstract partial class BaseDataBinding(Repertoire repertoire) : Component
{
    public const int maxDame = 5;

    /// <summary>Direction of the last attack: 1 up, 2 down.</summary>
    public int indexHit;

    public Node? posAttack;

    /// <summary>Raised with the attack's strength as the weapon leaves.</summary>
    public Action<int>? onFireEvent;

    private Action? currentAnimationCompleteCallBack;

    public Repertoire Repertoire => repertoire;

    public SkeletonView Skeleton => field ??= Node.Get<SkeletonView>();

    public SkeletonAnimator animator => Skeleton.Animator;

    public SkeletonData animationData => Skeleton.Data!;

    /// <summary>Replaces the running request, which then neither fires nor completes.</summary>
    public void PlayAnim(AnimIndex index, bool loop, int timer = 0, Action? onAnimComple = null)
    {
        StopAnim();
        switch (repertoire[index])
        {
            case Act.Direct direct:
                var name = direct.Clips[direct.Clips.Length > 1 ? Rng.Cosmetic.Next(direct.Clips.Length) : 0];
                if (FindClip(name) is { } clip) animator.Play(clip, loop || direct.AlwaysLoops);
                break;
            case Act.OneStep one:
                PlayAnimationOneStep(one.Clip, onAnimComple);
                break;
            case Act.Sequence sequence:
                if (sequence.Strength > 0) Arm(sequence.Strength);
                if (sequence.DownName is null) PlayAnimation(sequence, loop, timer, onAnimComple);
                else PlayAnimAttackDown(sequence, loop, timer, onAnimComple);
                break;
        }
    }

    public void StopAnim()
    {
        currentAnimationCompleteCallBack = null;
        ForgetSequence();
        animator.Clear();
    }

    public void PlayAnimationOneStep(string nameAnim, Action? onAnimComplete)
    {
        StopAnim();
        currentAnimationCompleteCallBack = onAnimComplete;
        if (FindClip(nameAnim) is { } clip) animator.Play(clip, loop: false, Complete);
        else Complete();
    }

    public void AttackDirection() => indexHit = 1;

    public void AttackDownDirection() => indexHit = 2;

    /// <summary>Called before an attack, for a hero whose looks depend on its strength.</summary>
    protected virtual void Arm(int strength) { }

    private SkeletonClip? FindClip(string name)
    {
        var clip = animationData.FindClip(name);
        if (clip is null) ReportMissing(name);
        return clip;
    }

    private void ReportMissing(string name) => Log.Error($"{animationData.Path} has no clip \"{name}\".");

    // Cleared first, so that a request made inside the callback keeps its own.
    private void Complete()
    {
        var callback = currentAnimationCompleteCallBack;
        currentAnimationCompleteCallBack = null;
        callback?.Invoke();
    }
}
