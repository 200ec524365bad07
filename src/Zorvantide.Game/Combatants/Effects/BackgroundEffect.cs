namespace Zorvantide.Game.Combatants;

/// <summary>The weather of the arenas: one child for each, in their order.</summary>
public sealed partial class BackgroundEffect : Component
{
    private Node? curEffect;

    public static BackgroundEffect Instance => Stage.Current.Get<BackgroundEffect>();

    public void Setup(int index, Vector2 pos)
    {
        foreach (var effect in Node.Children) effect.SetActive(false);
        curEffect = Node[index];
        curEffect.Position = pos;
        ActiveEffect();
    }

    public void InActiveEffect() => curEffect?.SetActive(false);

    public void ActiveEffect() => curEffect?.SetActive(true);

    protected override void OnCreate() => Stage.Current.Provide(this);
}
