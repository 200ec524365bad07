/*
 * Builds the match screen's node tree, with helpers for the player's and the boss's fields. Node
 * names double as addresses: Init, OnEnter and ReadyArt find their parts by paths such as
 * "Enemy/enemy_avatar", so a node that is renamed or moved must be changed there too.
 */
namespace Zorvantide.Game.Match;

public sealed partial class IngameView
{
    public static Node Layout() => Kit.View<IngameView>(
        MatchKit.Backdrop(),
        Kit.Group("Container",
            MatchKit.Theme(),
            MatchKit.BoardFrame(),
            MatchKit.Enemy(),
            BossField(),
            PlayerField(),
            MatchKit.PlayerAvatar().Holding(ChatPanel.OpenButton().At(-268, 34)),
            Kit.IconButton("btn_pause", "Icon/glyph/pause", Tone.Utility, 64).At(-316, 458)
                .Sorted(SortingLayer.Default, MatchOrder.Flash),
            HpPopUp.Layout("HpEnemy", jumpsLeft: true),
            WeaponView.Layout("WeaponPlayer"),
            WeaponView.Layout("WeaponEnemy").Scaled(1, -1),
            MatchKit.Announcement("panel_your_turn", "str_IngameView_YourTurn", Tone.Reward, seconds: 1.5f),
            MatchKit.Announcement("panel_skip", "str_IngameView_SkipTurnContent", Tone.Danger, seconds: 2.2f),
            ChatPanel.Layout()));

    private static Node PlayerField()
    {
        var field = MatchKit.PlayerField().Holding(MatchKit.SkipButton(), MatchKit.NoTouchPanel());
        field.Find("anim_char").Adopt(ChatPanel.EmoteBubble(), ChatPanel.PhraseBubble());
        return field;
    }

    /// <summary>
    /// In a boss match OnEnter hands this field's TileTop to the board in place of the enemy's.
    /// </summary>
    private static Node BossField() => Kit.Group("boss_play_field",
        Score("currentDamage", "str_IngameView_Damage", Icons.Swords).At(-252, 578),
        Score("bestDamage", "str_IngameView_BestDamage", Icons.Trophy).At(-52, 578),
        BossControl.TrayLayout("TileTop").At(-236, 456),
        new Node("anim_char").At(178, 428));

    /// <summary>
    /// Both plates call their number lblDamage, so it has to be looked up through the plate's own
    /// name.
    /// </summary>
    private static Node Score(string name, string caption, string icon) => Kit.Panel(name, Surface.Plate, 192, 96,
        Kit.Icon("icon", icon, 56).At(-54, 3),
        Kit.Text(caption, 20, 108).At(30, 24),
        Kit.Text("lblDamage", 38, 108).Gold().At(30, -10));
}
