/*
 * Fills the bracket with live slots once, redraws it at each setup, and moves on to the loading
 * screen by itself after a fixed wait. Init builds lsGroupMatch and lsLine, which ShowBracket both
 * reads by slot number. OnSetup loads the stored draw and advances it to the matches won; the
 * reels spin only while that count is zero. WaitForMatch then passes the same run on.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Shows the bracket before each tournament match: the draw before the first, then the bracket as it stands.</summary>
public sealed partial class TournamentView : BaseView
{
    private const int maxGroupMatch = 7, maxSlotInGroup = 2;
    /// <summary>
    /// DrawSeconds has to outlast the reels, which stop after 3 + slot * 0.3 seconds: slot 7 at
    /// 5.1, and even slot 13 would at 6.9, within 8.3.
    /// </summary>
    private const float DrawSeconds = 8.3f, RoundSeconds = 4.1f, FirstReelSeconds = 3, ReelStagger = 0.3f;

    private readonly List<SlotItem> lsGroupMatch = [];
    private readonly List<Node> lsLine = [];

    public override void Init()
    {
        for (int slot = 0; slot < maxGroupMatch * maxSlotInGroup; slot++)
        {
            var group = Node.Find(GroupName(slot / maxSlotInGroup));
            var item = Content.Instantiate(SlotItem.Template, group.Find("panel")).Scaled(SlotScale).Get<SlotItem>();
            item.Node.Name = FormattableString.Invariant($"Slot {slot}");
            item.Node.AnchoredPosition = PlaceOf(slot);
            item.InitSlot(FirstReelSeconds + slot * ReelStagger);
            lsGroupMatch.Add(item);
            // An index in lsLine equals its slot only as long as the slots without a line come
            // last.
            if (LeadsOn(slot))
                lsLine.Add(group.Find("color")[slot % maxSlotInGroup]);
        }

        base.Init();
    }

    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        DataAPIManager.Instance.AddCoin(AchievementManager.Instance.CheckNewNotify());
        MenuControl.Instance.OnHide(false);
        var tourParam = (GamePlayParam)viewParam!;
        base.OnSetup(viewParam, callback);

        bool playSlotMachine = tourParam.curMatch == 0;
        ShowBracket(Bracket.Load().AdvanceTo(tourParam.curMatch), playSlotMachine);
        // Restarted by name, so that a new setup replaces a wait still pending, which would
        // otherwise load the earlier run.
        RestartRoutine(nameof(WaitForMatch), WaitForMatch(playSlotMachine ? DrawSeconds : RoundSeconds, tourParam));
    }

    private static bool LeadsOn(int slot) => Bracket.SlotAfter(slot) < Bracket.maxTournamentMatch;

    private static IEnumerator<Wait> WaitForMatch(float seconds, GamePlayParam tourParam)
    {
        yield return Wait.Seconds(seconds);
        ViewManager.Instance.SwithView(ViewIndex.LoadingView, tourParam);
    }

    private void ShowBracket(Bracket bracket, bool playSlotMachine)
    {
        for (int slot = 0; slot < lsGroupMatch.Count; slot++)
        {
            var state = bracket.StateOf(slot);
            bool isPlayer = bracket[slot] == Bracket.Player;
            // Hero ids are one above the icon numbers, so hero 5 takes icon_avatar_4.
            string face = state == SlotState.Empty ? "" : FormattableString.Invariant($"icon_avatar_{bracket.HeroIn(slot) - 1}");
            // Being the player decides both the gold frame and the avatar, but the focus goes to
            // PlayerSlot alone.
            lsGroupMatch[slot].SetupSlot(face, state, isPlayer, isPlayer, playSlotMachine, slot == bracket.PlayerSlot);
        }

        // A coloured line shows once the contestant in its slot has advanced, which traces the
        // winners' ways over the plain track.
        for (int slot = 0; slot < lsLine.Count; slot++)
            lsLine[slot].SetActive(bracket.StateOf(slot) == SlotState.Advanced);
    }
}
