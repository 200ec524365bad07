/*
 * Shows a chest's possible rewards as a grid of rows that are reused between openings. Init makes
 * a hidden pool, and OnSetup returns the old rows to it before it lists the chest given in the
 * parameter. ReadyArt borrows one pooled row to prepare the art ahead of time, so both it and
 * OnSetup need Init to have run.
 */
using System.Globalization;

namespace Zorvantide.Game.Screens;

public sealed class InfoChestParam : DialogParam
{
    public required ConfigGroupChestData data;
}

/// <summary>Lists every reward that a kind of chest can yield, with its chance.</summary>
public sealed class InfoChestDialog : BaseDialog
{
    private Label m_lblTitle = null!;
    private ScrollView m_scrollRect = null!;
    /// <summary>
    /// Holds the rows not on show. A row is a child either of this node or of the scroll content.
    /// </summary>
    private Node m_poolItem = null!;

    public enum ButtonIndex { btnClose }

    public static Node Layout() => Kit.Dialog<InfoChestDialog>(title: "txtTitle", height: 880,
        Kit.Panel("content", Surface.Well, 590, 744,
            new Node("Scroll View",
                new Node("Content").Sized(580, 0)
                    .With(new GridLayout { Columns = 4, Spacing = 8, Padding = 10, FitContent = true }))
                .Sized(584, 732).With(new ScrollView { IndicatorColor = Palette.Lilac })).At(0, -14))
        .Widened(670).Closable();

    public override void Init()
    {
        m_lblTitle = Node.Find<Label>("title/txtTitle");
        m_scrollRect = Node.Find<ScrollView>("content/Scroll View");
        Node.Adopt(m_poolItem = new Node("PoolItem").Hidden());
        Node.Find<Button>("btn_cancel").Route(Click, ButtonIndex.btnClose);
        base.Init();
    }

    /// <summary>With every reward of every chest, in a row kept aside for it, since rows are made as a chest is listed.</summary>
    public override void ReadyArt(ArtStore art)
    {
        base.ReadyArt(art);
        if (!art.IsLive)
            return;
        // One row is enough for all the rewards, and it stays in the pool for AddItem to use
        // later.
        if (m_poolItem.ChildCount == 0)
            Content.Instantiate(InfoChestItem.Template).SetParent(m_poolItem);
        var row = m_poolItem[0].Get<InfoChestItem>();
        foreach (var kind in ConfigManager.configGroupChest.records)
        {
            var slots = ConfigManager.configChest[kind.id];
            for (int slot = 0; slot < slots.GetRateLength(); slot++)
                row.ReadyArt(art, slots.GetItemInList(slot), slots.GetValueByItem(slot));
        }
    }

    public override void OnSetup(DialogParam? param)
    {
        var kind = ((InfoChestParam)param!).data;
        m_lblTitle.Text = kind.Title();
        // Has to come before the new rows are added, or those of the last chest would stay in the
        // list.
        ClearContent();

        var slots = ConfigManager.configChest[kind.id];
        // Slots with the same item and amount become one row, in the order they first appear. The
        // same item in another amount keeps a row of its own.
        var rewards = Enumerable.Range(0, slots.GetRateLength())
            .GroupBy(slot => (Item: slots.GetItemInList(slot), Amount: slots.GetValueByItem(slot)));
        // The shares of the merged slots are added up and turned into a percentage: 0.10 and 0.05
        // give "15.00", with the decimal sign of the current culture.
        foreach (var same in rewards)
            AddItem(same.Key.Item, same.Key.Amount,
                (100 * same.Sum(slots.GetShare)).ToString("0.00", CultureInfo.CurrentCulture));
    }

    public void Click(ButtonIndex index)
    {
        if (index == ButtonIndex.btnClose)
            OnClose();
    }

    public override void OnBackButton() => OnClose();

    private void OnClose() => Close();

    private void ClearContent()
    {
        // Moving a row to the pool takes it out of the content, so the first child is a different
        // row each time until none is left.
        while (m_scrollRect.Content.ChildCount > 0)
            m_scrollRect.Content[0].SetParent(m_poolItem);
        m_scrollRect.ScrollTo(0);
    }

    private void AddItem(int itemId, int amount, string percent)
    {
        // Makes a row only when the pool is empty. After a chest with 12 rows, one with 8 makes
        // none and leaves 4 in the pool.
        var row = m_poolItem.ChildCount > 0 ? m_poolItem[0] : Content.Instantiate(InfoChestItem.Template);
        row.SetParent(m_scrollRect.Content);
        row.Get<InfoChestItem>().SetupInfoChest(itemId, amount, percent);
    }
}
