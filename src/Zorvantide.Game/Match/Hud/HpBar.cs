/*
 * Draws hit points as two fills, one over the other. Show writes the number and sets the target
 * share, and Update then moves both fills towards it frame by frame. The front fill never passes
 * the target, and the trail never falls below the front fill.
 */
namespace Zorvantide.Game.Match;

/// <summary>A hit-point bar. A loss shows at once and leaves a pale trail; a gain creeps up.</summary>
public sealed class HpBar : Component
{
    /// <summary>
    /// A share of the whole bar, so a gain from 0.5 to 0.8 takes 0.3 seconds whatever the maximum
    /// is.
    /// </summary>
    private const float FillPerSecond = 1;

    private Image mainHP = null!, subHP = null!;
    private Label lblHP = null!;
    /// <summary>
    /// The share the front fill is heading for, from 0 to 1.
    /// </summary>
    private float percent = 1;

    public static Node Layout(bool isPlayer, float width) => Kit.Image("hp_bar", "Ui/Match/hp_back", width, 44).Holding(
        Kit.Image("hp_sub", "Ui/Match/hp_trail").Stretched(6, 6),
        Kit.Image("hp_progress", isPlayer ? "Ui/Match/hp_player" : "Ui/Match/hp_enemy").Stretched(6, 6),
        Kit.Text("lblHP", 26, 140).At(0, 1),
        Kit.Icon("heart", Icons.Heart, 54).At((isPlayer ? -1 : 1) * (width / 2 - 2), 0)).With<HpBar>();

    protected override void OnCreate()
    {
        mainHP = Node.Find<Image>("hp_progress");
        subHP = Node.Find<Image>("hp_sub");
        lblHP = Node.Find<Label>("lblHP");
    }

    /// <summary>
    /// Starts full with no trail, so nothing is left over from the last time the bar was shown.
    /// </summary>
    protected override void OnEnable() => mainHP.FillAmount = subHP.FillAmount = percent = 1;

    public void Show(int value, int maximum, string unit = "")
    {
        lblHP.Text = FormattableString.Invariant($"{value}{unit}");
        SetFillHpBar((float)value / maximum);
    }

    protected override void Update()
    {
        var step = FillPerSecond * Clock.DeltaTime;
        // The front fill moves first because the trail takes its new value as a floor.
        FillMainHP(step);
        FillSubHP(step);
    }

    private void FillMainHP(float step) => mainHP.FillAmount = Math.Min(percent, mainHP.FillAmount + step);

    private void FillSubHP(float step) => subHP.FillAmount = Math.Max(mainHP.FillAmount, subHP.FillAmount - step);

    private void SetFillHpBar(float share)
    {
        percent = Math.Clamp(share, 0, 1);
        // Only a loss changes the fill here; for a gain the smaller value is the present fill, and
        // Update raises it.
        mainHP.FillAmount = Math.Min(percent, mainHP.FillAmount);
    }
}
