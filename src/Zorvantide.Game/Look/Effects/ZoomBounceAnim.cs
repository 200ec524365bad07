namespace Zorvantide.Game.Look;

/// <summary>Bounces a node's scale up from its rest and back.</summary>
public sealed class ZoomBounceAnim(Vector2 initScale, int bounceCount = 1, float scaleFactor = 0.2f)
{
    public ZoomBounceAnim() : this(Vector2.One) { }

    public ZoomBounceAnim(Node target, int bounceCount, float scaleFactor) : this(target.Scale, bounceCount, scaleFactor) { }

    /// <param name="time">The seconds of all the ways up together; the ways back take as long again.</param>
    public void DoAnim(Node targetObject, float time, bool isDoEndCallBackInstantly = false, Action? callBack = null)
    {
        var half = time / bounceCount;
        new Sequence(targetObject)
            .Append(targetObject.TweenScale(initScale + new Vector2(scaleFactor), half).Ease(Ease.InBounce))
            .Append(targetObject.TweenScale(initScale, half).Ease(Ease.InBounce))
            .Loops(bounceCount)
            .OnComplete(() =>
            {
                if (!isDoEndCallBackInstantly) callBack?.Invoke();
                targetObject.Scale = initScale;
            });
        if (isDoEndCallBackInstantly) callBack?.Invoke();
    }
}
