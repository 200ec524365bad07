namespace Zorvantide.Game.Foundation;

/// <summary>
/// The one way to the saved player. Getters hand out live records; changes reach the disk every two minutes,
/// on pausing and quitting, and with each match result.
/// </summary>
public sealed partial class DataAPIManager : Component
{
    private const float SecondsBetweenSaves = 120;

    private readonly DataController dataController = new(new PlayerDataLocal());

    public static DataAPIManager Instance => Stage.Current.Get<DataAPIManager>();

    /// <summary>Loads the save, or builds a new player. Needs the design tables and the achievement manager.</summary>
    public void InitData(Action? callback)
    {
        dataController.InitData();
        callback?.Invoke();
    }

    protected override void OnCreate() => Stage.Current.Provide(this);

    protected override void OnEnable() => StartRoutine(SaveRegularly());

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnAppPause(bool paused)
    {
        if (paused) dataController.SaveData();
    }

    protected override void OnAppQuit() => dataController.SaveData();

    private IEnumerator<Wait> SaveRegularly()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenSaves);
            dataController.SaveData();
        }
    }
}
