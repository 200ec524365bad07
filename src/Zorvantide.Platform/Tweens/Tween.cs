namespace Zorvantide.Platform.Tweens;

/// <summary>A change over time. It runs from its creation, outlives its node's deactivation, and never completes once killed.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float delay, elapsed;
    private int loops = 1, cycle;
    private bool yoyo, realTime;
    private Action? onComplete;

    private protected Tween(Node? target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    public bool IsActive { get; private set; } = true;

    internal Node? Target { get; }
    internal bool InSequence { get; set; }
    internal float TotalLength => delay + Length * loops;

    private protected Ease Curve { get; private set; } = Tweens.Ease.OutQuad;
    private protected abstract float Length { get; }

    /// <summary>Hands a number to <paramref name="apply"/> on its way. With a target, that node's KillTweens ends it.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply, Node? target = null) =>
        new ValueTween(target, seconds, () => t => apply(float.Lerp(from, to, t)));

    public static void KillAll() => Stage.Current.Tweens.Kill(null);

    public Tween Ease(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays so many times, or <see cref="Forever"/>. A yoyo plays every second time backwards.</summary>
    public Tween Loops(int count, bool yoyo = false)
    {
        if (yoyo && this is Sequence)
            throw new NotSupportedException("A sequence cannot play backwards.");

        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Keeps running at time scale 0.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    public void Kill() => IsActive = false;

    internal void Advance()
    {
        float step = realTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (Target is { IsDestroyed: true })
            Kill();
        else if (step > 0)
            Seek(elapsed += step);
    }

    /// <summary>Shows the state at a time from the start, and tells whether that is the end.</summary>
    internal bool Seek(float time)
    {
        time -= delay;
        if (time < 0)
            return false;

        bool done = Length <= 0 || (loops != Forever && time >= Length * loops - FrameClock.Tolerance);
        int now = done ? Math.Max(loops - 1, 0) : (int)(time / Length);
        if (now != cycle && !yoyo)
        {
            Show(Length);
            Rewind();
        }

        cycle = now;
        float local = done ? Length : time - now * Length;
        Show(yoyo && now % 2 == 1 ? Length - local : local);
        if (done && IsActive)
        {
            IsActive = InSequence;
            onComplete?.Invoke();
        }

        return done;
    }

    internal virtual void Rewind() => cycle = 0;

    private protected abstract void Show(float time);
}

/// <param name="begin">Reads the starting value when the tween begins, and returns what shows a given progress.</param>
internal sealed class ValueTween(Node? target, float seconds, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? apply;

    private protected override float Length => seconds;

    internal override void Rewind()
    {
        base.Rewind();
        apply?.Invoke(0);
    }

    private protected override void Show(float time) => (apply ??= begin())(Curve.Apply(seconds > 0 ? time / seconds : 1));
}
