namespace Zorvantide.Platform.Widgets;

/// <summary>How a recycling list makes and spaces its rows.</summary>
public class ListParams
{
    /// <summary>The resource path of a row.</summary>
    public string RowTemplate { get; set; } = "";

    public float RowHeight { get; set; } = 100;

    public float Spacing { get; set; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; set; }
}

/// <summary>One row of a recycling list, which shows one item after another.</summary>
public abstract class RowViewHolder
{
    public Node Root { get; private set; } = null!;

    public int ItemIndex { get; internal set; } = -1;

    /// <summary>Finds the row's widgets, once.</summary>
    public virtual void CollectViews() { }

    internal void Init(Node root)
    {
        Root = root;
        CollectViews();
    }
}

/// <summary>Fills the vertical <see cref="ScrollView"/> of its node with just the rows that show, and reuses them.</summary>
public abstract class RecyclingList<TParams, THolder> : Component
    where TParams : ListParams, new()
    where THolder : RowViewHolder, new()
{
    private readonly List<THolder> holders = [];

    public TParams Params { get; init; } = new();

    public int ItemCount { get; private set; }

    private ScrollView View => field ??= Node.Get<ScrollView>();

    private float Pitch => Params.RowHeight + Params.Spacing;

    /// <summary>Sets the number of items and binds every row in view anew.</summary>
    public void ResetItems(int count)
    {
        ItemCount = count;
        View.Content.Size = new(View.Content.Size.X, Math.Max(0, count * Pitch - Params.Spacing) + 2 * Params.Padding);
        View.ScrollTo(View.Offset);
        foreach (var holder in holders)
            holder.ItemIndex = -1;
        if (IsRunning)
            BindRows();
    }

    /// <summary>A new row from the row template, for the item that it will show first.</summary>
    protected virtual THolder CreateViewsHolder(int itemIndex)
    {
        var holder = new THolder();
        holder.Init(Content.Instantiate(Params.RowTemplate, View.Content));
        return holder;
    }

    /// <summary>Shows the holder's item in its row.</summary>
    protected abstract void UpdateViewsHolder(THolder holder);

    protected override void LateUpdate() => BindRows();

    private void BindRows()
    {
        int slots = (int)MathF.Ceiling(View.ViewLength / Pitch) + 1;
        int first = Math.Clamp((int)((View.Offset - Params.Padding) / Pitch), 0, Math.Max(0, ItemCount - slots));
        int shown = Math.Min(slots, ItemCount);
        while (holders.Count < shown)
            holders.Add(CreateViewsHolder(first + holders.Count));
        for (int i = 0; i < holders.Count; i++)
            holders[i].Root.SetActive(i < shown);

        // An item always takes the same slot, so scrolling by a row binds only the one that came into view.
        for (int index = first; index < first + shown; index++)
        {
            var holder = holders[index % slots];
            if (holder.ItemIndex == index)
                continue;
            holder.ItemIndex = index;
            float pivotDepth = (1 - holder.Root.Pivot.Y) * Params.RowHeight;
            holder.Root.Anchored(0.5f, 1).At(0, -(Params.Padding + index * Pitch + pivotDepth));
            UpdateViewsHolder(holder);
        }
    }
}
