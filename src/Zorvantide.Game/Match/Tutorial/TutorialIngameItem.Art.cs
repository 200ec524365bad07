/*
 * Hands an ArtStore the art of the scripted match, where possible together with the image that
 * will show it. The heroes are read from the param and not from gameParam, which stays unset until
 * SetupTutorial. The player and enemy sides must exist already; OnCreate makes them.
 */
namespace Zorvantide.Game.Match;

public sealed partial class TutorialIngameItem
{
    /// <summary>The first match as the versus screen presents it: the meadow, the board, both sides and all they wear.</summary>
    public void ReadyArt(ArtStore art, GamePlayParam coming)
    {
        var sprites = SpriteManager.Instance;
        // The backdrop is a sibling of this stage within the dialog, hence the search from the
        // parent.
        art.Ready(sprites.GetBG(MeadowTheme), Node.Parent!.Find<Image>("BG"));
        art.Ready(sprites.GetGroundPlayer(MeadowTheme), Node.Find<Image>("Theme/PlayerGround"));
        art.Ready(sprites.GetGroundEnemy(MeadowTheme), Node.Find<Image>("Theme/EnemyGround"));
        art.Ready(BackgroundEffect.Instance.Node[MeadowTheme]);
        art.Ready(BoardView.Instance.Node);
        art.Ready(Content.Sprite(BoardPools.CellArt), BoardPools.CellSize);
        art.Ready(GameUtils.GetCurrentAvatar(), Node.Find<Image>("player_avatar/icon_avatar/iconAvatar"));
        art.Ready(GameUtils.GetAvatar(coming.idEnemy), Node.Find<Image>("Enemy/enemy_avatar/icon_avatar/iconAvatar"));
        art.Ready(SkillButton.IconOf(coming.idHero));
        IngameView.ReadyFigures(art, player.Stand, coming.idHero);
        IngameView.ReadyFigures(art, enemy.Stand, coming.idEnemy);
    }
}
