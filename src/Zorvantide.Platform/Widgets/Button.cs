namespace Zorvantide.Platform.Widgets;

/// <summary>Swells under the pointer, sinks when pressed, and greys when it cannot be used; then it still blocks.</summary>
public class Button : HitArea, IPressHandler, IClickHandler, IHoverHandler
{
    private const float HoverScale = 1.03f, PressScale = 0.95f, PressDepth = 4, Settling = 0.45f;

    private bool hovered, pressed;
    private float hover, press;

    /// <summary>Handlers accumulate and run in order.</summary>
    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowAvailability();
        }
    } = true;

    /// <summary>False for a button that shows neither hover, press nor grey, such as a whole-screen tap.</summary>
    public bool Reacts { get; set; } = true;

    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>Runs the handlers as a click does.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>Has every click reported to a screen's dispatcher under that index.</summary>
    public Button Route<TIndex>(Action<TIndex> dispatcher, TIndex index) where TIndex : Enum
    {
        Clicked += () => dispatcher(index);
        return this;
    }

    public virtual void OnPress(Vector2 position) => pressed = true;

    public virtual void OnRelease(Vector2 position) => pressed = false;

    public void OnHover(bool over) => hovered = over;

    public void OnClick(Vector2 position)
    {
        if (Interactable)
            Click();
    }

    protected override void OnEnable() => ShowAvailability();

    protected override void OnDisable()
    {
        hovered = pressed = false;
        Show(0, 0);
    }

    protected override void Animate()
    {
        bool live = Reacts && Interactable;
        float hoverGoal = live && hovered ? 1 : 0, pressGoal = live && pressed && hovered ? 1 : 0;
        if (hover != hoverGoal || press != pressGoal)
            Show(Approach(hover, hoverGoal), Approach(press, pressGoal));
    }

    private static float Approach(float value, float goal) => Math.Abs(goal - value) < 0.02f ? goal : float.Lerp(value, goal, Settling);

    private void ShowAvailability() => Node.LooksDisabled = Reacts && GreyWhenDisabled && !Interactable;

    private void Show(float hover, float press)
    {
        (this.hover, this.press) = (hover, press);
        Node.VisualScale = float.Lerp(float.Lerp(1, HoverScale, hover), PressScale, press);
        Node.VisualOffset = new(0, -PressDepth * press);
    }
}
