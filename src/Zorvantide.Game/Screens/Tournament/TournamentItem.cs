namespace Zorvantide.Game.Screens;

// PENDING: the three cards. They fill BattleView.PanelWidth by PanelHeight; the lobby adds "btn_back" above them
// and pushes its hero selection after a click on any "btn_play".
public sealed class TournamentItem : BaseItemView
{
    public BattleView parent = null!;

    public static Node Layout() => Kit.Group("Tournament").With<TournamentItem>();

    public void InitTournament() => _ = parent;

    public void SetupTournament() => _ = parent;
}
