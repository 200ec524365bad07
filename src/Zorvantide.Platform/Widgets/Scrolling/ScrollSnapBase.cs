namespace Zorvantide.Platform.Widgets;

/// <summary>
/// A row of pages, the children of its content. The node's own rectangle is the place of the current page; its
/// neighbours show on both sides as far as a mask further up lets them.
/// </summary>
public abstract class ScrollSnapBase : Scroller
{
    private (Vector2 Panel, int Pages, float Step) laidOut;
    private bool moving;

    /// <summary>Raised with the new current page.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Raised with the current page, once for each move, when the row has come to rest.</summary>
    public event Action<int>? OnSelectionChangeEndEvent;

    /// <summary>From one page to the next, in widths of the node; 0 stands for 3.</summary>
    public float PageStep { get; set; } = 1;

    /// <summary>If set, the page that the row returns to whenever it is switched on.</summary>
    public int? StartingPage { get; set; }

    public int CurrentPage { get; protected set; }

    public int PageCount => Content.ChildCount;

    public float PageSize => (int)Node.Size.X * (PageStep == 0 ? 3 : PageStep);

    /// <summary>Pixels by which the content has moved to the left.</summary>
    protected float Offset
    {
        get => -Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = new(-value, 0);
    }

    protected int NearestPage => PageAt(Offset);

    public void AddChild(Node page, bool keepWorldPosition = false)
    {
        page.SetParent(Content, keepWorldPosition);
        LayOut();
    }

    /// <summary>Detaches a page and hands it over; an index without a page gives none.</summary>
    public Node? RemoveChild(int index, bool keepWorldPosition = false)
    {
        if (index < 0 || index >= PageCount)
            return null;
        var page = Content[index];
        page.SetParent(null, keepWorldPosition);
        LayOut();
        return page;
    }

    /// <summary>Detaches every page. They are the caller's to destroy.</summary>
    public void RemoveAllChildren(out Node[] pages)
    {
        pages = [.. Content.Children];
        foreach (var page in pages)
            page.SetParent(null);
        LayOut();
    }

    protected override void OnEnable()
    {
        CurrentPage = StartingPage ?? CurrentPage;
        LayOut();
    }

    protected override void Update()
    {
        if (laidOut != (Node.Size, PageCount, PageStep))
            LayOut();
    }

    protected int ExistingPage(int page) => Math.Clamp(page, 0, Math.Max(0, PageCount - 1));

    protected int PageAt(float offset) => PageSize > 0 ? ExistingPage((int)MathF.Round(offset / PageSize)) : 0;

    protected void AnnouncePage() => PageChanged?.Invoke(CurrentPage);

    protected void BeginMove() => moving = true;

    protected void EndMove()
    {
        if (!moving)
            return;
        moving = false;
        OnSelectionChangeEndEvent?.Invoke(CurrentPage);
    }

    private void LayOut()
    {
        var panel = Node.Size;
        laidOut = (panel, PageCount, PageStep);
        float lastX = 0;
        for (int i = 0; i < PageCount; i++)
            Content[i].Anchored(0, 0.5f).Pivoted(0, 0.5f).Sized(panel.X, panel.Y).At(lastX = (int)(i * PageSize), 0);

        // The content's pivot is the middle of its first page, so that page is in place at position zero.
        float width = panel.X + lastX;
        Content.Anchored(0.5f, 0.5f).Pivoted(width > 0 ? panel.X / 2 / width : 0.5f, 0.5f).Sized(width, panel.Y);
        CurrentPage = ExistingPage(CurrentPage);
        Offset = CurrentPage * PageSize;
    }
}
