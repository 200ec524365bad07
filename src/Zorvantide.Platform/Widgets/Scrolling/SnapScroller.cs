namespace Zorvantide.Platform.Widgets;

/// <summary>Pages that the player turns by dragging or with the wheel, and that always come to rest on one of them.</summary>
public sealed class SnapScroller : ScrollSnapBase, IDragHandler, IWheelHandler
{
    private const float Easing = 0.2f, FlingSeconds = 0.12f, FlickSpeed = 300;

    private ScrollDrag? drag;
    private int pageAtDragStart;
    private float notchesOwed;
    private bool announceAgain;

    /// <summary>Makes a page current at once and slides to it. The page event is raised even if it was current already.</summary>
    public void GoToPage(int page)
    {
        (drag, announceAgain) = (null, false);
        CurrentPage = ExistingPage(page);
        BeginMove();
        AnnouncePage();
    }

    /// <summary>As <see cref="GoToPage"/>, without the slide.</summary>
    public void JumpToPage(int page)
    {
        Offset = ExistingPage(page) * PageSize;
        GoToPage(page);
    }

    public override bool Contains(Vector2 point) =>
        Content.Rect.Inflate(Padding).Contains(point - Content.AnchoredPosition - Node.Rect.Center);

    public void OnBeginDrag(Vector2 position)
    {
        drag = new ScrollDrag(-Node.ToLocal(position).X, Offset);
        pageAtDragStart = CurrentPage;
        BeginMove();
    }

    public void OnDrag(Vector2 position)
    {
        if (drag is null)
            return;
        Offset = drag.Pull(-Node.ToLocal(position).X, ExistingPage(PageCount) * PageSize);
        TurnTo(NearestPage);
    }

    public void OnEndDrag(Vector2 position)
    {
        if (drag is not { Velocity: var velocity })
            return;
        drag = null;
        int page = PageAt(Offset + velocity * FlingSeconds);
        TurnTo(page == pageAtDragStart && Math.Abs(velocity) > FlickSpeed ? page + Math.Sign(velocity) : page);
    }

    public void OnWheel(float notches)
    {
        // A touchpad reports fractions of a notch.
        notchesOwed -= notches;
        int pages = (int)notchesOwed;
        notchesOwed -= pages;
        if (drag is null)
            TurnTo(CurrentPage + pages);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (drag, announceAgain) = (null, true);
    }

    protected override void Update()
    {
        base.Update();
        if (drag is not null)
        {
            drag.EndFrame();
            return;
        }
        float goal = CurrentPage * PageSize;
        Offset = Approach(Offset, goal, Easing);
        if (Offset == goal)
            EndMove();
    }

    // Not in OnEnable: by the end of the frame the pages are awake and their screen is set up.
    protected override void LateUpdate()
    {
        if (!announceAgain)
            return;
        announceAgain = false;
        if (PageCount > 0)
            AnnouncePage();
    }

    private void TurnTo(int page)
    {
        if (ExistingPage(page) == CurrentPage)
            return;
        CurrentPage = ExistingPage(page);
        BeginMove();
        AnnouncePage();
    }
}
