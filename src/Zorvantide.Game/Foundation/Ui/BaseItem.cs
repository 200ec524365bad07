namespace Zorvantide.Game.Foundation;

/// <summary>A repeated piece of a view, such as a row or a card.</summary>
public abstract class BaseItemView : Component
{
    /// <summary>The language changed: read the texts again.</summary>
    public virtual void OnUpdateText() { }
}

/// <summary>A repeated piece of a dialog.</summary>
public abstract class BaseItemDialog : Component
{
    /// <summary>The language changed: read the texts again.</summary>
    public virtual void OnUpdateText() { }
}
