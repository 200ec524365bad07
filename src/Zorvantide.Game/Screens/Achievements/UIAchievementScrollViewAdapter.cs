/*
 * Feeds the configured achievements to a recycling list. The view gives a count, the adapter
 * collects that many entries and resets the list, and each row holder then passes its entry on to
 * an AchievementItem.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Shows the achievement table in the few rows that fit on screen.</summary>
public sealed class UIAchievementScrollViewAdapter : RecyclingList<AchievementParams, AchievementItemViewHolder>
{
    private List<ConfigAchievementData> currentAchievement = [];

    /// <summary>
    /// Looks up ids 1 to newCount, so ids must run without a gap. Row 0 shows id 1.
    /// </summary>
    public void GetListAchievement(int newCount) =>
        OnReceivedAchievementList([.. Enumerable.Range(1, newCount).Select(id => ConfigManager.configAchievement[id])]);

    protected override void UpdateViewsHolder(AchievementItemViewHolder holder) =>
        holder.UpdateViews(currentAchievement[holder.ItemIndex]);

    private void OnReceivedAchievementList(List<ConfigAchievementData> achievements)
    {
        // Stored before the reset, because UpdateViewsHolder reads rows from this list.
        currentAchievement = achievements;
        ResetItems(achievements.Count);
    }
}

public sealed class AchievementParams : ListParams
{
    public AchievementParams() =>
        (RowTemplate, RowHeight, Spacing, Padding) = (AchievementItem.Template, AchievementItem.Height, 8, 10);
}

public sealed class AchievementItemViewHolder : RowViewHolder
{
    private AchievementItem item = null!;

    /// <summary>
    /// Found once per row and reused for each achievement the row shows.
    /// </summary>
    public override void CollectViews() => item = Root.Get<AchievementItem>();

    public void UpdateViews(ConfigAchievementData achievement) => item.SetupAchievement(achievement);
}
