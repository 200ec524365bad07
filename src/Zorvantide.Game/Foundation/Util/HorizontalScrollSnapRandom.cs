namespace Zorvantide.Game.Foundation;

/// <summary>The strip of a reward draw. The player cannot move it: it glides, ever slower, to the page that it is told.</summary>
public sealed class HorizontalScrollSnapRandom : ScrollSnapBase
{
    private const float Easing = 2.2f, SnapPixels = 2;

    private int indexPlus = 15;
    private int index;

    /// <summary>
    /// Aims the strip at page <paramref name="index"/> + <paramref name="indexPlus"/>. Only switching the strip on
    /// starts a move, so the screen hears of one stop for each spin however often it aims.
    /// </summary>
    public void MovingToIndex(int index, int indexPlus) => (this.index, this.indexPlus) = (index, indexPlus);

    protected override void OnEnable()
    {
        StartingPage ??= 0;
        base.OnEnable();
        if (StartingPage < PageCount)
            BeginMove();
    }

    protected override void Update()
    {
        base.Update();
        float target = PageSize * (index + indexPlus);
        Offset = float.Lerp(Offset, target, Math.Min(1, Easing * Clock.DeltaTime));
        bool arrived = Math.Abs(target - Offset) < SnapPixels;
        if (arrived)
            Offset = target;

        bool turned = CurrentPage != NearestPage;
        CurrentPage = NearestPage;
        if (arrived && turned)
            AnnouncePage();
        if (arrived)
            EndMove();
    }
}
