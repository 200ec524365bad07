/*
 * Takes a turn at the pace that FSMDelayTurnAI sets. ThinkAndPlace chooses a move, casts the skill
 * if it is ready and wanted, and watches until the thinking time is up. It then places the move,
 * or a new best one if that no longer fits, but only while the turn is still the player's.
 */
namespace Zorvantide.Dev;

// A turn at the computer's pace, and by its rules when the style says so.
public sealed partial class MatchBot
{
    private static bool IsSkillReady => Match.Node.Find<Button>("Container/player_play_field/skill").Interactable;

    private void ThinkAndPlace(Func<bool> stillMine)
    {
        if (ChooseThoughtMove() is not { } move)
        {
            Watch();
            return;
        }

        var isHurt = Match.CurHPHero < Match.maxHPHero;
        if (IsSkillReady && (!style.IsComputer || FSMDelayTurnAI.WantsSkill(Match.gameParam.idHero, isHurt, move)))
            Tap("Container/player_play_field/skill");

        // The tile's cubes are added with no line cleared: 20 occupied cells and a tile of 4 give
        // 24.
        var blocksAfter = Occupied.Count + PickTile.ShapesOf(Hand)[move.Slot]!.Cubes.Count;
        var seconds = FSMDelayTurnAI.ThinkingSeconds(random.Next(3, 5), blocksAfter, move);
        for (var until = game.Frames + (int)(seconds * Stage.FrameRate); game.Frames < until && stillMine();)
            Watch();

        // A skill may have changed the board in the meantime.
        if (stillMine() && (Fits(move) ? move : MoveSearch.Best(Occupied, PickTile.ShapesOf(Hand))) is { } chosen)
            Place(chosen);
    }

    private static bool Fits(Move move) => PickTile.ShapesOf(Hand)[move.Slot]?.Fits(Occupied, move.Anchor) == true;

    private Move? ChooseThoughtMove()
    {
        var hand = PickTile.ShapesOf(Hand);
        if (!style.IsComputer)
            return MoveSearch.Best(Occupied, hand);

        var difficulty = ConfigManager.configElo.GetConfigByID(DataAPIManager.Instance.GetElo());
        // The roll starts at 0, so a percentSupport of 20 is met by 0 to 19, and one of 0 by none.
        // Only when it fails is the roll for a miss made.
        if (random.Next(AIScoreControl.MAX_PERCENT) < difficulty.percentSupport)
            return MoveSearch.PlaceTileOnMap(Occupied, hand, PickTile.ShapesOf(Board.ai.lsTile));
        return MoveSearch.Best(Occupied, hand, isMiss: random.Next(AIScoreControl.MAX_PERCENT) < difficulty.percentMissScore);
    }
}
