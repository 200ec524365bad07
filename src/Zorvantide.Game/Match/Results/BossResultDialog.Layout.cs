/*
 * Lays out the end of a boss match: an empty anim_boss node for the boss to stand in, this match's
 * damage beside the best, the coins and a stamp for a new record. BossResultDialog fills them by
 * path, "Reward/lblNum" among them, so a name changed here must change there too.
 */
namespace Zorvantide.Game.Match;

public sealed partial class BossResultDialog
{
    private static readonly Clip Stamp = new Clip(nameof(Stamp)).Scale("", (0, 6), (0.3f, 1, Ease.InQuad));

    public static Node Layout() => Kit.Celebration<BossResultDialog>("str_BossResultDialog_Title", Tone.Royal, 900,
    [
        Kit.Showcase("scene", Tone.Danger, 528, 450,
            Fx.Effect("embers", Fx.Rising("dot", 14, 480, 300).In(Hues.Gold, Hues.Fire).At(0, -200)),
            Kit.Image("isle", "Icon/theme_3/foreground_enemy_3", 320, 120).At(0, -160)).At(0, 212),
        new Node("anim_boss").At(-20, 72).Scaled(1.35f),
        Score("Your_damage", "str_BossResultDialog_YourDamage", Icons.Swords, Tone.Warm).At(-133, -98).PoppingIn(0.15f),
        Score("Best_damage", "str_BossResultDialog_BestDamage", "Icon/ui/crown", Tone.Royal).At(133, -98).PoppingIn(0.3f),
        Prize("Reward", Icons.Coins, "lblNum", 290).At(0, -230).PoppingIn(0.45f),
        .. Buttons(-338),
        NewBestStamp().At(232, 46).Rotated(-12),
    ]);

    /// <summary>
    /// Both cards call their number lblDamage; only the card's own name in the path, as in
    /// "Your_damage/lblDamage", tells them apart.
    /// </summary>
    private static Node Score(string name, string caption, string icon, Tone tone) => Kit.Card(name, tone, 254, 144,
        Kit.Text(caption, 25, 220).At(0, 42),
        Kit.Icon("icon", icon, 62).At(-78, -12),
        Kit.Text("lblDamage", 52, 150).At(34, -12));

    /// <summary>
    /// Plays by itself; ShowResult hides it unless the record was beaten.
    /// </summary>
    private static Node NewBestStamp() => new Node("Best_effect",
        Kit.Image("seal", "Ui/Result/seal").With(new Spin(14)),
        Kit.Text("str_BossResultDialog_NewBest", 29, 108, 80).Wrapped(),
        Effects.Sparkle("sparkle", 190, 190))
        .With(new ClipPlayer(Stamp) { AutoPlay = true });
}
