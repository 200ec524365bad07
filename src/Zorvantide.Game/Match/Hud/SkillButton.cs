/*
 * Shows the skill in two independent ways: ShowCooldown drives the lock with its ring and turn
 * count, and SetUsable drives the glow, the shading and whether the button can be pressed. The
 * caller has to keep the two in step, as neither looks at the other. ShowSkillOf sets the icon for
 * a hero and starts unlocked but not usable.
 */
namespace Zorvantide.Game.Match;

/// <summary>The player's skill: locked while it cools down, and glowing while it can be cast.</summary>
public sealed class SkillButton : Component
{
    private Node shadow = null!, glow = null!, icon = null!, cooldown = null!;
    private Image progress = null!;
    private Label lblTurn = null!;

    /// <summary>
    /// Set when the component is created; callers attach their click handler to it.
    /// </summary>
    public Button Button { get; private set; } = null!;

    public static Node Layout() => new Node("skill",
            Kit.Image("glow", "Ui/Match/skill_glow").With(new Pulse(0.1f, period: 0.9f)).Hidden(),
            Kit.Image("back", "Ui/Match/skill_back").At(0, -3),
            Kit.Icon("icon_skill", null, 88),
            Kit.Image("shadow", "Ui/Match/skill_disc").Tinted(Palette.Outline.WithAlpha(0.15f)),
            new Node("lock",
                Kit.Image("progress", "Ui/Match/skill_disc").Tinted(Palette.Outline.WithAlpha(0.6f))
                    .Tuned<Image>(disc => disc.FillMode = FillMode.CounterClockwise),
                Kit.Icon("icon", Icons.Lock, 44).At(0, 2),
                Kit.Pill("caption", Palette.Cell, 164, 34).At(0, -52),
                Kit.Text("lblTurn", 20, 146).At(0, -51)))
        .Sized(124, 124).With(new Button { GreyWhenDisabled = false }).With<SkillButton>();

    protected override void OnCreate()
    {
        Button = Node.Get<Button>();
        (shadow, glow, icon, cooldown) = (Node.Find("shadow"), Node.Find("glow"), Node.Find("icon_skill"), Node.Find("lock"));
        progress = Node.Find<Image>("lock/progress");
        lblTurn = Node.Find<Label>("lock/lblTurn");
    }

    /// <summary>
    /// Hero ids count from 1 and icons from 0, so hero 3 uses icon_skill_2.
    /// </summary>
    public static Sprite IconOf(int idHero) =>
        SpriteManager.Instance.GetAchievementIcon(FormattableString.Invariant($"icon_skill_{idHero - 1}"));

    public void ShowSkillOf(int idHero)
    {
        icon.Get<Image>().Sprite = IconOf(idHero);
        // A length of 1 keeps the division valid while no cooldown is running.
        ShowCooldown(0, 1);
        SetUsable(false);
    }

    public void ShowCooldown(int turnsLeft, int length)
    {
        cooldown.SetActive(turnsLeft > 0);
        // The cast keeps the fraction: 1 turn left of 4 fills a quarter of the ring. The length
        // must not be zero.
        progress.FillAmount = (float)turnsLeft / length;
        // At zero turns the text is still written, but it sits under the lock that was just
        // hidden.
        lblTurn.Text = MatchHud.Turns(turnsLeft);
    }

    public void SetUsable(bool isUsable)
    {
        Button.Interactable = isUsable;
        glow.SetActive(isUsable);
        shadow.SetActive(!isUsable);
        // The button itself is told not to grey when disabled, so the icon is greyed here and the
        // lock keeps its colours.
        icon.Grey = !isUsable;
    }
}
