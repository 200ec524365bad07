namespace Zorvantide.Game.Foundation;

/// <summary>A tab button, and the page of objects that it shows while it is on.</summary>
public sealed class TabGroup(Sprite offSprite, Sprite onSprite, params Node[] tabGroup) : Component
{
    public Action<TabGroup>? onTabSelect;

    public void TurnOn() => Turn(true);

    public void TurnOff() => Turn(false);

    public void OnSelectTab() => onTabSelect?.Invoke(this);

    protected override void OnCreate() => Node.Get<Button>().Clicked += OnSelectTab;

    private void Turn(bool on)
    {
        Node.Get<Image>().Sprite = on ? onSprite : offSprite;
        foreach (var page in tabGroup)
            page.SetActive(on);
    }
}
