/*
 * Lists the ten heroes with their data bindings and loads each one's skeleton, emote figure and
 * emote names by its Id when asked.
 */
namespace Zorvantide.Dev;

/// <summary>The game's figures, for the tools and tests that go through them all. A stage must be running.</summary>
public static class Cast
{
    public const string Boss = BossDataBinding.Figure;

    /// <summary>
    /// Each read builds a new list with new bindings, so keep the result where the same instances
    /// matter.
    /// </summary>
    public static IReadOnlyList<Hero> Heroes =>
    [
        new(1, new AutoBotDataBinding()), new(2, new CastukyDataBinding()), new(3, new ChickyDataBinding()),
        new(4, new BigBoarDataBinding()), new(5, new CrocoDataBinding()), new(6, new AlphaXDataBinding()),
        new(7, new BunnieDataBinding()), new(8, new SpartanBoyDataBinding()), new(9, new SharkerDataBinding()),
        new(10, new SmushDataBinding()),
    ];

    public sealed record Hero(int Id, BaseDataBinding Binding)
    {
        /// <summary>
        /// Ids count from 1 and the enum from 0, so hero 1 takes the name of value 0.
        /// </summary>
        public string Name => ((GameDefines.HeroID)(Id - 1)).ToString();

        public SkeletonData Figure => SkeletonData.Load($"Skeletons/Character_{Id}_SkeletonData");

        public SkeletonData EmoteFigure => BaseEmoAnimation.Layout(Id).Get<SkeletonView>().Data!;

        public IReadOnlyList<string> Emotes => BaseEmoAnimation.Layout(Id).Get<BaseEmoAnimation>().Emotes;
    }
}
