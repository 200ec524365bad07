namespace Zorvantide.Platform.Input;

/// <summary>The pointer in this frame, for components that poll it.</summary>
public static class Pointer
{
    /// <summary>In world units.</summary>
    public static Vector2 Position => Stage.Current.Input.Pointer.Position;

    public static bool IsDown => Stage.Current.Input.Pointer.IsDown;
    public static bool WentDown => Stage.Current.Input.Pointer.WentDown;
    public static bool WentUp => Stage.Current.Input.Pointer.WentUp;
}

public static class Keys
{
    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed => Stage.Current.Input.BackPressed;
}
