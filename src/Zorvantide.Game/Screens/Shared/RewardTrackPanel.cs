namespace Zorvantide.Game.Screens;

/// <summary>"reward_chest": how near a win brings the next chest of the battle-reward track.</summary>
public sealed class RewardTrackPanel : Component
{
    public static Node Layout() => Kit.Panel("reward_chest", Surface.Plate, 600, 136,
        Kit.Text("progressLbl", 27, 400).At(-66, 30),
        Kit.Bar("chest_now", "progress_full", Tone.Reward, 400, 44, Kit.Text("lblNum", 26, 200).At(0, 1)).At(-66, -19),
        Kit.Glow("glow", 240, 240, Palette.Reward).At(214, 10),
        Kit.Icon("icon_chest", null, 156).At(214, 14).With(new Sway(3))).With<RewardTrackPanel>();

    /// <summary>Every chest of the track, any of which may be the next.</summary>
    public void ReadyArt(ArtStore art)
    {
        foreach (var row in ConfigManager.configRewardBattle.records)
            art.Ready(ItemIcon.Of(row.idItem), Node.Find<Image>("icon_chest"));
    }

    /// <summary>Shows the track with the win that the lobby has yet to count, or hides it if the win will not count.</summary>
    public void Show()
    {
        var (step, counted) = DataAPIManager.Instance.GetWinCount();
        var row = counted >= 0 && RealTimeManager.Instance.CanGetNextBattleReward()
            ? ConfigManager.configRewardBattle.GetConfigByID(step + 1)
            : null;
        Node.SetActive(row is not null);
        if (row is null) return;

        int wins = Math.Min(counted + 1, row.winCount);
        Node.Find<Image>("icon_chest").Sprite = ItemIcon.Of(row.idItem);
        Node.Find<Label>("chest_now/lblNum").Text = FormattableString.Invariant($"{wins}/{row.winCount}");
        Node.Find<Label>("progressLbl").Text = wins < row.winCount
            ? LocalizeManager.Instance.Format("str_VictoryDialog_VictoryProgress", row.winCount - wins)
            : LocalizeManager.Instance.GetTextById("str_VictoryDialog_Done");

        var fill = Node.Find<Image>("chest_now/progress_full");
        fill.Node.KillTweens();
        fill.FillAmount = (float)counted / row.winCount;
        fill.TweenFill((float)wins / row.winCount, 0.5f).Delay(0.5f);
    }
}
