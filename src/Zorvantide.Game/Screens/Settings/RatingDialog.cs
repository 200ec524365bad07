/*
 * Collects a rating and pays the reward for it. Init wires the stars, OnSelectRating stores and
 * shows the choice, and OnConfirm acts on it. Closing by the cancel button pays nothing.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Asks for one to five stars and pays gems for any answer. A good one also leads to the store page.</summary>
public sealed partial class RatingDialog : BaseDialog
{
    private const int MAX_STAR = 5, StarsForStore = 4, RewardGems = 25;

    private readonly List<Image> lsStarImg = [];
    private Sprite? defaultSprite, grayScaleSprite;
    /// <summary>
    /// Starts at five to match the layout, where the stars are all filled, so confirming without a
    /// tap counts as five.
    /// </summary>
    private int curStar = MAX_STAR;

    public override void Init()
    {
        // Each pass of foreach has its own index for the click handler to capture. The shared
        // variable of a for loop would make every star report 6.
        foreach (int index in Enumerable.Range(0, MAX_STAR))
        {
            var star = Node.Find("content").Find(StarName(index));
            star.Get<Button>().Clicked += () => OnSelectRating(index + 1);
            lsStarImg.Add(star.Get<Image>());
        }

        (defaultSprite, grayScaleSprite) = (lsStarImg[0].Sprite, Content.Sprite("Icon/ui/star_empty"));
        Node.Find<Button>("btn_cancel").Clicked += OnClose;
        Node.Find<Button>("btnConfirm").Clicked += OnConfirm;
        base.Init();
    }

    public void OnSelectRating(int stars)
    {
        curStar = stars;
        for (int index = 0; index < MAX_STAR; index++)
            lsStarImg[index].Sprite = index < stars ? defaultSprite : grayScaleSprite;
    }

    public void OnConfirm()
    {
        // Four or five stars pass Reward on as a callback, so payment and closing wait until it is
        // called.
        if (curStar >= StarsForStore)
            RatingManager.Instance.showRating(gameId: null, Reward);
        else
            Reward();
    }

    public void OnClose() => Close();

    private static string StarName(int index) => FormattableString.Invariant($"star_{index}");

    private void Reward()
    {
        Wallet.Credit(ItemId.Gem, RewardGems);
        Close();
    }
}
