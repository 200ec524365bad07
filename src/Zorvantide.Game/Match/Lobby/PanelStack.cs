namespace Zorvantide.Game.Match;

/// <summary>Panels that take turns in one place: the old one slides out, then the new one in. One change at a time.</summary>
/// <param name="holder">Its children are the panels; the first is always at the bottom.</param>
internal sealed class PanelStack(Node holder)
{
    private const float OutSeconds = 0.25f, InSeconds = 0.1f;

    private readonly List<Node> lsChoose = [];
    private Tween? slide;

    public int Count => lsChoose.Count;
    public bool IsSliding { get; private set; }

    public bool Holds(Node panel) => lsChoose.Contains(panel);

    /// <summary>Leaves only the bottom panel, at once.</summary>
    public void Reset()
    {
        slide?.Kill();
        SetSliding(false);
        lsChoose.Clear();
        lsChoose.Add(holder[0]);
        foreach (var panel in holder.Children)
            panel.At(0, 0).SetActive(Holds(panel));
    }

    /// <summary>Tells whether the panel was taken; it counts as stacked from now on.</summary>
    public bool Push(Node panel)
    {
        if (IsSliding || Holds(panel))
            return false;

        Swap(lsChoose[^1], panel, exitX: -Canvas.Width, onArrival: null);
        lsChoose.Add(panel);
        return true;
    }

    /// <summary>The top panel counts as stacked until the one below has arrived.</summary>
    public void Pop(Action onPopped)
    {
        if (IsSliding || Count < 2)
            return;

        Swap(lsChoose[^1], lsChoose[^2], exitX: Canvas.Width, () =>
        {
            lsChoose.RemoveAt(Count - 1);
            onPopped();
        });
    }

    private void Swap(Node leaving, Node coming, float exitX, Action? onArrival)
    {
        SetSliding(true);
        slide = leaving.TweenAnchorX(exitX, OutSeconds).Ease(Ease.InQuad).OnComplete(() =>
        {
            leaving.SetActive(false);
            coming.At(-exitX, 0).SetActive(true);
            slide = coming.TweenAnchorX(0, InSeconds).OnComplete(() =>
            {
                SetSliding(false);
                onArrival?.Invoke();
            });
        });
    }

    private void SetSliding(bool sliding)
    {
        IsSliding = sliding;
        holder.InputMode = sliding ? InputMode.Swallow : InputMode.Normal;
    }
}
