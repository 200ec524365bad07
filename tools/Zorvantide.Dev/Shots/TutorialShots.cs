/*
 * Poses the tutorial dialog step by step. The ten match steps are played by a Newcomer from a
 * fresh game up to the step wanted. The later hints start from a veteran's save with its
 * tutorialStep set to a stage, and come in pairs, the second reached by following the first.
 */
namespace Zorvantide.Dev;

internal sealed class TutorialShots : IShotList
{
    private const string Name = nameof(TutorialIngameDialog);

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, 10).Select(MatchStep),
        .. Hints("match", stage: 1),
        .. Hints("chest", stage: 2),
        .. Hints("upgrade", stage: 3),
    ];

    private static Shot MatchStep(int step) =>
        new(step == 0 ? Name : FormattableString.Invariant($"{Name}-step{step}"), game => new Newcomer(game).PlayToStep(step))
        {
            Start = Driver.Fresh,
            Settle = 1.9f,
        };

    private static Shot[] Hints(string name, int stage)
    {
        var first = new Shot($"{Name}-{name}0", game => game.Until("Step_0"))
        {
            Start = options => Driver.Veteran(player => player.playerSave.tutorialStep = stage, options),
        };
        // The copy keeps the first shot's Start, so both begin at the same stage, but its Open
        // replaces the wait for Step_0. Hints("chest", 2) gives names ending in "-chest0" and
        // "-chest1".
        return [first, first with { Name = $"{Name}-{name}1", Open = ToSecondHint }];

        static void ToSecondHint(Driver game)
        {
            new Newcomer(game).FollowHint("Step_0");
            game.Until("Step_1");
        }
    }
}
