namespace Zorvantide.Game.Scenes;

/// <summary>The way into the game.</summary>
public static class ZorvantideGame
{
    /// <summary>Opens the splash on a stage that already has its storage, sound and outside services.</summary>
    public static void Start(Stage stage)
    {
        Templates.Define();

        // The splash shows texts by id already, and they are finished as every other text is.
        _ = LocalizeManager.Instance;
        stage.Scenes.Define(SceneNames.Splash, () => [InitView.Layout()]);
        stage.Scenes.Define(SceneNames.Boot, BootScene.Build);
        stage.Scenes.Define(SceneNames.InGame, InGameScene.Build);
        stage.Scenes.Load(SceneNames.Splash);
    }
}
