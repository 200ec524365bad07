/*
 * Switches scenes by name: OnLoadScene starts a routine that waits half a second, begins the load,
 * polls until it ends, then runs the callback.
 */
namespace Zorvantide.Game.Foundation;

public static class SceneNames
{
    public const string Splash = "Splash", Boot = "Boot", InGame = "InGame";
}

public sealed record LoadSceneData(string sceneName, Action<object>? callback);

/// <summary>Loads one scene at a time; a second request cancels a first that is still waiting.</summary>
public sealed class LoadSceneManager : Component
{
    public static LoadSceneManager Instance => Stage.Current.Get<LoadSceneManager>();

    public void OnLoadScene(string sceneName, Action<object>? callback) =>
        RestartRoutine(nameof(LoadScene), LoadScene(new LoadSceneData(sceneName, callback)));

    protected override void OnCreate() => Stage.Current.Provide(this);

    private static IEnumerator<Wait> LoadScene(LoadSceneData data)
    {
        yield return Wait.Seconds(0.5f);
        // Held in a local so that the wait below polls the same object that started the load, even
        // if Stage.Current changes meanwhile.
        var scenes = Stage.Current.Scenes;
        scenes.LoadAsync(data.sceneName);
        yield return Wait.Until(() => !scenes.IsLoading);
        data.callback?.Invoke("done");
    }
}
