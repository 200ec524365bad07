/*
 * Registers the layout method of each view, dialog, list row, effect and figure under a path, so
 * that other code can ask Content for a node by that path alone. Define is the one entry point and
 * runs a private method for each area of the game. A new screen or row needs an entry here before
 * anything instantiates it. Rows mostly use a constant of their own class as the path, which their
 * users share, while views and dialogs spell theirs out.
 */
namespace Zorvantide.Game.Scenes;

/// <summary>Every template, by its resource path.</summary>
public static class Templates
{
    /// <summary>
    /// ZorvantideGame.Start calls this before it defines or loads a scene, so the paths are known
    /// by the time the splash opens.
    /// </summary>
    public static void Define()
    {
        DefineViews();
        DefineDialogs();
        DefineChests();
        DefineGrowth();
        DefineGifts();
        DefineEffects();
        DefineFigures();
    }

    private static void DefineViews()
    {
        Content.Define("View/AchievementView", AchievementView.Layout);
        // AchievementParams names the same constant as its row template, so the path can change in
        // one place.
        Content.Define(AchievementItem.Template, AchievementItem.Layout);
        Content.Define("View/BattleView", BattleView.Layout);
        Content.Define(HeroItem.PageTemplate, HeroItem.Layout);
        Content.Define("View/LeaderBoardView", LeaderBoardView.Layout);
        Content.Define(LeaderboardEntry.RankedTemplate, LeaderboardEntry.RankedLayout);
        Content.Define(LeaderboardEntry.BossTemplate, LeaderboardEntry.BossLayout);
        Content.Define("View/SettingView", SettingView.Layout);
        Content.Define(InfoItem.Template, InfoItem.Layout);
        Content.Define("View/SearchingView", SearchingView.Layout);
        Content.Define("View/LoadingView", LoadingView.Layout);
        Content.Define("View/TournamentView", TournamentView.Layout);
        Content.Define(SlotItem.Template, SlotItem.Layout);
        // LoadingView switches here instead of to IngameView while the tutorial step is 0 or less,
        // since the tutorial then stands in for the match.
        Content.Define("View/EmptyView", EmptyView.Layout);
        Content.Define("View/FinishView", FinishView.Layout);
        Content.Define("View/IngameView", IngameView.Layout);
    }

    private static void DefineEffects()
    {
        // Wrapped in a lambda because the builder takes an argument, while a template is defined
        // by a method without any.
        Content.Define(BattleView.RewardParticle, () => Effects.Comet("gain_exp_particle"));
        Content.Define("Tiles/cube_glow", AISupportMapControl.GlowCubeLayout);
        Content.Define(FXManager.LaserTemplate, LaserEffect.Layout);
        // The range leaves out the enum's highest value, so a new effect has to be numbered below
        // that one to get a template. Each lambda keeps its own hit, as the loop variable is fresh
        // on every pass.
        foreach (var hit in Enum.GetValues<FXIndex>()[..^1])
            Content.Define(FXManager.HitFolder + hit, () => HitEffects.Layout(hit));
        // Built like the hits above, with the highest SkillIndex left out. The path is the folder
        // followed by the member's name, so renaming a member changes its path.
        foreach (var skill in Enum.GetValues<SkillIndex>()[..^1])
            Content.Define(FXManager.SkillFolder + skill, () => SkillEffects.Layout(skill));
    }

    private static void DefineDialogs()
    {
        // Every path in this method is the dialog's class name behind "Dialog/".
        Content.Define("Dialog/CommonDialog", CommonDialog.Layout);
        Content.Define("Dialog/LoadingDialog", LoadingDialog.Layout);
        Content.Define("Dialog/NotifyDialog", NotifyDialog.Layout);
        // LoadingView reaches into this dialog for its TutorialIngame node, to ready the art of a
        // new player's first match.
        Content.Define("Dialog/TutorialIngameDialog", TutorialIngameDialog.Layout);
        Content.Define("Dialog/ChangeAvatarDialog", ChangeAvatarDialog.Layout);
        Content.Define("Dialog/ChangeNameDialog", ChangeNameDialog.Layout);
        Content.Define("Dialog/RatingDialog", RatingDialog.Layout);
        Content.Define("Dialog/SecondChanceDialog", SecondChanceDialog.Layout);
        Content.Define("Dialog/VictoryDialog", VictoryDialog.Layout);
        Content.Define("Dialog/DefeatDialog", DefeatDialog.Layout);
        Content.Define("Dialog/BossResultDialog", BossResultDialog.Layout);
        Content.Define("Dialog/RankedGiftDialog", RankedGiftDialog.Layout);
        Content.Define("Dialog/WinTournamentDialog", WinTournamentDialog.Layout);
        Content.Define("Dialog/ExitTournamentDialog", ExitTournamentDialog.Layout);
        Content.Define("Dialog/ResumeTournamentDialog", ResumeTournamentDialog.Layout);
        Content.Define("Dialog/ChampionDialog", ChampionDialog.Layout);
        Content.Define("Dialog/RankedJoinDialog", RankedJoinDialog.Layout);
        Content.Define("Dialog/RankedPromotionDialog", RankedPromotionDialog.Layout);
        Content.Define("Dialog/RankedRelegatedDialog", RankedRelegatedDialog.Layout);
        Content.Define("Dialog/PauseDialog", PauseDialog.Layout);
    }

    private static void DefineChests()
    {
        Content.Define("View/ChestView", ChestView.Layout);
        // The two tile layouts share one base path and differ by the digit at its end.
        Content.Define(ChestTile.Template + "1", ChestItemType1.Layout);
        Content.Define(ChestTile.Template + "2", ChestItemType2.Layout);
        // ChestKinds.OpenGiven switches to this view with a reward already drawn, and adds to the
        // owned chests instead when the view is already open.
        Content.Define("View/ChestRandomView", ChestRandomView.Layout);
        Content.Define(MoneyItem.Template, MoneyItem.Layout);
        Content.Define(FragmentItem.Template, FragmentItem.Layout);
        Content.Define("Dialog/InfoChestDialog", InfoChestDialog.Layout);
        // InfoChestDialog instantiates this row itself when its pool has none left.
        Content.Define(InfoChestItem.Template, InfoChestItem.Layout);
        Content.Define("Dialog/FreeGemDialog", FreeGemDialog.Layout);
        Content.Define("Dialog/AwardDialog", AwardDialog.Layout);
    }

    private static void DefineGrowth()
    {
        Content.Define("Dialog/HeroUpgradeDialog", HeroUpgradeDialog.Layout);
        Content.Define("Dialog/SkillUpgradeDialog", SkillUpgradeDialog.Layout);
        Content.Define("Dialog/SkillInfoDialog", SkillInfoDialog.Layout);
        Content.Define("Dialog/BuyCharacterDialog", BuyCharacterDialog.Layout);
        Content.Define("Dialog/UnlockHeroDialog", UnlockHeroDialog.Layout);
        Content.Define("Dialog/UnlockFeatureDialog", UnlockFeatureDialog.Layout);
        Content.Define("Dialog/ExchangeGoldDialog", ExchangeGoldDialog.Layout);
    }

    private static void DefineGifts()
    {
        Content.Define("Dialog/RewardGoldMembershipDialog", RewardGoldMembershipDialog.Layout);
        Content.Define("Dialog/DailyGiftDialog", DailyGiftDialog.Layout);
        // Defined beside the dialog, under the row's own constant.
        Content.Define(DailyGiftItem.Template, DailyGiftItem.Layout);
        Content.Define("Dialog/SuperGiftDialog", SuperGiftDialog.Layout);
        Content.Define(GiftItem.Template, GiftItem.Layout);
    }

    private static void DefineFigures()
    {
        // The path belongs to HeroManager, though the layout comes from BossDataBinding.
        Content.Define(HeroManager.BossTemplate, BossDataBinding.Layout);
        // Emotions are numbered from 1, so the paths run from Emo1 up to maxEmoCount inclusive.
        foreach (int hero in Enumerable.Range(1, SpriteManager.maxEmoCount))
            Content.Define($"Emotion/Emo{hero}", () => BaseEmoAnimation.Layout(hero));
    }
}
