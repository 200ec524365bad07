/*
 * Shows one arena's weather at a time: Setup hides the children, then places the chosen one and
 * switches it on. Until Setup has run, ActiveEffect and InActiveEffect do nothing. Instance relies
 * on OnCreate having provided the component to the stage.
 */
namespace Zorvantide.Game.Combatants;

/// <summary>The weather of the arenas: one child for each, in their order.</summary>
public sealed partial class BackgroundEffect : Component
{
    private Node? curEffect;

    public static BackgroundEffect Instance => Stage.Current.Get<BackgroundEffect>();

    private IReadOnlyList<Node> lsEffectBG => Node.Children;

    public void Setup(int index, Vector2 pos)
    {
        foreach (var effect in lsEffectBG) effect.SetActive(false);
        curEffect = lsEffectBG[index];
        curEffect.Position = pos;
        ActiveEffect();
    }

    public void InActiveEffect() => curEffect?.SetActive(false);

    public void ActiveEffect() => curEffect?.SetActive(true);

    protected override void OnCreate() => Stage.Current.Provide(this);
}
