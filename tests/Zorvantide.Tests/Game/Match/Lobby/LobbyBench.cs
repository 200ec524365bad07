/*
 * Sets up the lobby for the tests that derive from it. Start must come first: it creates the game
 * and then swaps the other views and dialogs for blanks, which add their index and parameter to
 * Views and Dialogs when they are opened. Tests then drive the real lobby by clicks and read those
 * two lists.
 */
namespace Zorvantide.Tests.Lobby;

/// <summary>A veteran in the lobby. The screens that it leads to are blanks that only note what they were handed.</summary>
public abstract class LobbyBench : IDisposable
{
    /// <summary>
    /// Null until Start has run, and Dispose relies on it too.
    /// </summary>
    protected Driver Game { get; private set; } = null!;

    protected List<(DialogIndex Index, DialogParam? Param)> Dialogs { get; } = [];
    protected List<(ViewIndex Index, ViewParam? Param)> Views { get; } = [];

    protected static DataAPIManager Player => DataAPIManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void CloseDialogs() => DialogManager.Instance.HideAllDialogs();

    protected void Start(Action<PlayerData>? save = null, DriverOptions? options = null)
    {
        Game = Driver.Veteran(save ?? (_ => { }), options);
        foreach (var index in ViewConfig.viewIndices.Except([ViewIndex.BattleView]))
            ViewManager.Instance.dicView[index] = Blank(index, new BlankView(Views) { viewIndex = index });
        // These two dialogs stay real, so tests can read their text and press their buttons.
        foreach (var index in DialogConfig.dialogs.Except([DialogIndex.CommonDialog, DialogIndex.NotifyDialog]))
            DialogManager.Instance.dicDialog[index] = Blank(index, new BlankDialog(Dialogs) { dialogIndex = index });
    }

    /// <summary>Goes to another tab and comes back.</summary>
    protected void EnterAgain()
    {
        Game.Click("tab_settings");
        Game.Wait(0.4);
        // Forgets the views noted on the way out, so the list holds what the return to the lobby
        // opens. Dialogs are kept.
        Views.Clear();
        Game.Click("tab_battle");
        Game.Wait(0.4);
    }

    protected void GoBack()
    {
        Game.Escape();
        Game.Wait(0.5);
    }

    private T Blank<T>(Enum index, T screen) where T : Component =>
        Game.Stage.Add(new Node($"{index}", new Node("animation").With<BaseDialogAnimation>()).Hidden()).Add(screen);

    private sealed class BlankView(List<(ViewIndex, ViewParam?)> seen) : BaseView
    {
        /// <summary>
        /// The callback is not called, so nothing that waits for it goes on.
        /// </summary>
        public override void OnEnter(ViewParam? viewParam, Action? callback) => seen.Add((viewIndex, viewParam));
    }

    private sealed class BlankDialog(List<(DialogIndex, DialogParam?)> seen) : BaseDialog
    {
        public override void OnSetup(DialogParam? param) => seen.Add((dialogIndex, param));
    }
}
