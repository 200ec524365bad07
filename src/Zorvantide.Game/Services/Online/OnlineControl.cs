namespace Zorvantide.Game.Services;

// PENDING: the room glue.
public sealed class OnlineControl
{
    public static OnlineControl Instance => Stage.Current.GetOrCreate<OnlineControl>();

    public static bool IsConnected => false;

    public int GetIDHeroProperty() => -1;

    public string? GetListTileProperty() => null;

    public void SetSkillActiveProperty(bool active) { }
}
