namespace Zorvantide.Platform.Input;

// An event goes to the nearest node, from the hit area upwards, that has a handler of its kind. Positions are in world units.

public interface IPressHandler
{
    void OnPress(Vector2 position);

    /// <summary>Goes to what was pressed, wherever the pointer is by now; also when a drag further up takes the press over.</summary>
    void OnRelease(Vector2 position);
}

public interface IClickHandler
{
    void OnClick(Vector2 position);
}

public interface IDragHandler
{
    void OnBeginDrag(Vector2 position);

    void OnDrag(Vector2 position);

    void OnEndDrag(Vector2 position) { }
}

public interface IHoverHandler
{
    void OnHover(bool over);
}

public interface IWheelHandler
{
    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>Whatever has the keyboard.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    /// <summary>What an input method is putting together and has not committed yet.</summary>
    void OnCompose(string text);

    void OnKey(Key key);

    void OnFocusLost();
}

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll }

/// <summary>How a node and all below it answer the pointer.</summary>
public enum InputMode
{
    Normal,

    /// <summary>Still blocks what lies below, but nothing is handled.</summary>
    Swallow,

    /// <summary>As if it were not there.</summary>
    PassThrough,
}
