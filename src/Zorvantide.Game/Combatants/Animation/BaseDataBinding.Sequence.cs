namespace Zorvantide.Game.Combatants;

// Requests that play several clips in a row.
public abstract partial class BaseDataBinding
{
    private readonly List<SkeletonClip> lsAnimationPlay = [];
    private bool isLoop;
    private int step;

    // The place in the play list at which the weapon leaves, and the strength it carries; 0 for none.
    private int animAttackStep, attackType;

    // Counts requests, to notice one that a handler has made in the middle of a step.
    private int request;
    private Action? nextStep;

    /// <summary>An attack is under way whose weapon has not left yet.</summary>
    public bool IsAboutToFire { get; private set; }

    public void PlayAnimation(Act.Sequence sequence, bool loop, int timer, Action? onComplete) =>
        Start(sequence, Act.StepsOf(animationData, sequence.Name), loop, timer, onComplete);

    /// <summary>The attack's sequence, with its downward clips in the place of the steps that they number.</summary>
    public void PlayAnimAttackDown(Act.Sequence sequence, bool loop, int timer, Action? onComplete) =>
        Start(sequence, Act.StepsOf(animationData, sequence.Name, sequence.DownName), loop, timer, onComplete);

    private void Start(Act.Sequence sequence, SkeletonClip[] steps, bool loop, int timer, Action? onComplete)
    {
        StopAnim();
        var repeats = Math.Max(sequence.Repeats ?? timer, -1);
        if (steps.Length <= sequence.Fire) ReportMissing($"{sequence.Name}{steps.Length + 1}");
        for (var i = 0; i < steps.Length; i++)
        {
            for (var plays = i == sequence.Hold ? repeats + 1 : 1; plays > 0; plays--) lsAnimationPlay.Add(steps[i]);
        }

        currentAnimationCompleteCallBack = onComplete;
        isLoop = loop;
        attackType = sequence.Strength;

        // An attack that lacks its fire step fires at its end: the match waits for that shot.
        animAttackStep = Math.Min(sequence.Fire + (sequence.Fire > sequence.Hold ? repeats : 0), lsAnimationPlay.Count);
        IsAboutToFire = attackType > 0;
        PlayStep();
    }

    private void PlayStep()
    {
        if (attackType > 0 && step == animAttackStep)
        {
            var running = request;
            IsAboutToFire = false;
            onFireEvent?.Invoke(attackType);
            if (request != running) return;
        }

        if (step < lsAnimationPlay.Count)
        {
            animator.Play(lsAnimationPlay[step], loop: false, nextStep ??= NextStep);
        }
        else if (!isLoop)
        {
            ForgetSequence();
            Complete();
        }
        else if (step > 0)
        {
            step = 0;
            PlayStep();
        }
    }

    private void NextStep()
    {
        // A figure that is hidden and shown again replays its last clip, even that of a finished sequence.
        if (lsAnimationPlay.Count == 0) return;
        step++;
        PlayStep();
    }

    private void ForgetSequence()
    {
        request++;
        lsAnimationPlay.Clear();
        (step, animAttackStep, attackType, IsAboutToFire) = (0, 0, 0, false);
    }
}
