/*
 * Builds the root nodes that outlive the scene they are created in. Most managers get a bare group
 * of their own through Manager, while those with visible parts bring their own layout.
 */
namespace Zorvantide.Game.Scenes;

/// <summary>The managers, canvases and menu shell. They all survive, since the first view shows before the next scene loads.</summary>
public static class BootScene
{
    /// <summary>
    /// A node added here needs Surviving too: Manager applies it, the others chain it themselves.
    /// The view and dialog managers also get separate sorting layers.
    /// </summary>
    public static Node[] Build() =>
    [
        Manager<BootLoaderManager>(),
        Manager<LoadSceneManager>(),
        Manager<LocalPlayerProfile>(),
        Manager<ConfigManager>(),
        Manager<DataAPIManager>(),
        Manager<AchievementManager>(),
        Manager<RealTimeManager>(),
        Manager<NotificationManager>(),
        Manager<CoreManager>(),
        Manager<RemoteConfigManager>(),
        Manager<LeaderBoard>(),
        Manager<OnlineControl>(),
        Manager<SpriteManager>(),
        HeroManager.Layout().Surviving(),
        Manager<FXManager>(),
        Manager<BackButtonManager>(),
        Manager<SaveTroubleTeller>(),
        Kit.Group(nameof(ViewManager)).Sorted(SortingLayer.Default).Surviving()
            .With(new ViewManager { currentViewIndex = ViewIndex.BattleView }),
        MenuControl.Layout().Surviving(),
        Manager<DialogManager>().Sorted(SortingLayer.Dialog),
        AdInterlude.Layout().Surviving(),
    ];

    /// <summary>
    /// Names the node after the component's type.
    /// </summary>
    private static Node Manager<T>() where T : Component, new() => Kit.Group(typeof(T).Name).Surviving().With<T>();
}
