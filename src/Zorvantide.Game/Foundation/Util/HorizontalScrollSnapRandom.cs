namespace Zorvantide.Game.Foundation;

/// <summary>The strip of a reward draw. The player cannot move it: it glides, ever slower, to the page that it is told.</summary>
public sealed class HorizontalScrollSnapRandom : ScrollSnapBase
{
    private const float Easing = 2.2f, SnapPixels = 2;

    private int indexPlus = 15;
    private int index;

    /// <summary>Starts a move to page <paramref name="index"/> + <paramref name="indexPlus"/>.</summary>
    public void MovingToIndex(int index, int indexPlus)
    {
        (this.index, this.indexPlus) = (index, indexPlus);
        BeginMove();
    }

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
