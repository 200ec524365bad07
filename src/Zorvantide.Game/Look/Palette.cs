namespace Zorvantide.Game.Look;

/// <summary>The game's colours, by role.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Parse("#2E1440");
    public static readonly Color Well = Color.Parse("#251A55");
    public static readonly Color Cell = Color.Parse("#3A2F7B");
    public static readonly Color Bar = Color.Parse("#6A55C8");
    public static readonly Color Frame = Color.Parse("#7A5FE0");
    public static readonly Color Lilac = Color.Parse("#DCD2FF");
    public static readonly Color Cream = Color.Parse("#FFFAEA");
    public static readonly Color Dimmer = Color.Parse("#24104ECC");

    public static readonly Color Go = Color.Parse("#62CE1E");
    public static readonly Color Warm = Color.Parse("#FF9326");
    public static readonly Color Utility = Color.Parse("#2C9BF4");
    public static readonly Color Reward = Color.Parse("#FFC629");
    public static readonly Color Alert = Color.Parse("#F0403C");
    public static readonly Color Locked = Color.Parse("#77739E");

    public static readonly Color PlayerHp = Color.Parse("#7BE81E");
    public static readonly Color EnemyHp = Color.Parse("#FF5257");
    public static readonly Color LostHp = Color.Parse("#FFF1C4");

    /// <summary>Text on cream.</summary>
    public static readonly Color Ink = Color.Parse("#3F2E85");
    public static readonly Color SoftInk = Color.Parse("#94683F");
    public static readonly Color GoldTop = Color.Parse("#FFEE8C");
    public static readonly Color GoldFoot = Color.Parse("#FFB321");
}

/// <summary>The colour of a button, card, ribbon or bar: green, orange, blue, gold, red, grey or purple.</summary>
public enum Tone { Go, Warm, Utility, Reward, Danger, Locked, Royal }

public enum Surface
{
    /// <summary>A raised cream card.</summary>
    Cream,

    /// <summary>A sandy hollow in a cream panel.</summary>
    Inset,

    /// <summary>A dark hollow.</summary>
    Well,

    /// <summary>A raised purple plate.</summary>
    Plate,

    /// <summary>A see-through shade behind text on a busy picture.</summary>
    Shade,
}
