/*
 * Fills one row of the achievement list. OnCreate caches the nodes, SetupAchievement binds the row
 * to a configured achievement and the player's record of it, and OnUpdateText writes the
 * translated texts. Rows are recycled, so each setup has to set both the locked and the unlocked
 * state in full.
 */
namespace Zorvantide.Game.Screens;

/// <summary>One achievement: what it asks and pays, and how often it has been completed.</summary>
public sealed partial class AchievementItem : BaseItemView
{
    private Node lockGO = null!;
    private Image lockIcon = null!, unlockIcon = null!, iconItemImg = null!;
    private Label countLbl = null!, titleLbl = null!, descriptionLbl = null!, numLbl = null!;
    private ConfigAchievementData cfAchievement = null!;

    public void SetupAchievement(ConfigAchievementData achievement)
    {
        cfAchievement = achievement;
        iconItemImg.ShowAtNativeSize(ItemIcon.Of(achievement.itemId));
        numLbl.Text = GameUtils.FormatNumber(achievement.value);

        // An achievement without a saved record gets a fresh one, so the count can be read without
        // a null check.
        var record = DataAPIManager.Instance.GetAchievement(achievement.id) ?? new AchievementData();
        bool isCompleted = record.count > 0;
        lockGO.SetActive(!isCompleted);
        lockIcon.Node.SetActive(!isCompleted);
        unlockIcon.Node.SetActive(isCompleted);
        // Both images get the same sprite, and the layout's tint and fade make the locked one look
        // different.
        lockIcon.Sprite = unlockIcon.Sprite = SpriteManager.Instance.GetAchievementIcon(achievement.namePrefab);
        // The label's parent is the green disc, so disc and number show or hide together. A count
        // of 3 hides the padlock and shows "3".
        countLbl.Node.Parent!.SetActive(isCompleted);
        countLbl.Text = isCompleted ? FormattableString.Invariant($"{record.count}") : "";
        OnUpdateText();
    }

    /// <summary>
    /// Needs SetupAchievement to have run, since the text ids come from the achievement it stores.
    /// </summary>
    public override void OnUpdateText()
    {
        titleLbl.Text = LocalizeManager.Instance.GetTextById(cfAchievement.nameID);
        descriptionLbl.Text = LocalizeManager.Instance.GetTextById(cfAchievement.descriptionID);
    }

    protected override void OnCreate()
    {
        lockGO = Node.Find("count/lock");
        countLbl = Node.Find<Label>("count/unlocked/lblNum");
        lockIcon = Node.Find<Image>("icon/icon_lock");
        unlockIcon = Node.Find<Image>("icon/icon_unlock");
        titleLbl = Node.Find<Label>("content/lblTitle");
        descriptionLbl = Node.Find<Label>("content/lblDescription");
        numLbl = Node.Find<Label>("content/reward/lblNum");
        iconItemImg = Node.Find<Image>("content/reward/icon_reward");
    }
}
