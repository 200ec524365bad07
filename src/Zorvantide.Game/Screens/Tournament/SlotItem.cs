/*
 * Shows a contestant's state by moving a vertical strip behind a fixed window and switching frames
 * on and off. InitSlot must run first, as it looks up the nodes and builds the two clips.
 * SetupSlot then puts the slot at rest, and a slot in play goes on to PlaySlotMachine or straight
 * to PlaySlotMachineComplete. Both routes end in the latter, which reveals the gold frame and the
 * selection.
 */
namespace Zorvantide.Game.Screens;

/// <summary>One place in the bracket: a reel of faces behind a round window, which stops on the contestant's.</summary>
public sealed partial class SlotItem : BaseItemView
{
    public const string Template = "View/ViewItem/SlotItem";

    private const string SlotMachine = nameof(SlotMachine), Select = nameof(Select);
    private const int OwnFace = 10, Turns = 4;
    /// <summary>
    /// The strip's height when the own face shows: 10 * 90 = 900. At 0 the vacancy shows.
    /// </summary>
    private const float OwnFaceOffset = OwnFace * Size;

    private Node select = null!, win = null!, lose = null!, frameGold = null!, m_avatarScrv = null!;
    private ClipPlayer m_animator = null!;
    private Image icon = null!;
    private bool m_isGoldMember, m_isSelected;

    public void InitSlot(float spinSeconds)
    {
        (select, frameGold) = (Node.Find("Select"), Node.Find("frameGold"));
        (win, lose) = (Node.Find("str_TournamentView_Win"), Node.Find("frame_lose"));
        m_avatarScrv = Node.Find("avatar/avatarMask/avatarScrv");
        icon = m_avatarScrv[OwnFace].Get<Image>();
        // toGo falls from 3599 to 0 and the strip sits at 900 - toGo % 900, so it climbs to 900
        // four times and ends on the own face. Without the - 1 the spin would begin at 3600 % 900
        // = 0, with that face already in view.
        m_animator = Node.Add(new ClipPlayer(
            new Clip(SlotMachine).Track("avatar/avatarMask/avatarScrv",
                static (reel, toGo) => reel.At(0, OwnFaceOffset - toGo % OwnFaceOffset),
                (0, Turns * OwnFaceOffset - 1), (spinSeconds, 0, Ease.OutQuad)),
            new Clip(Select).Scale("Select", (0, 2.2f), (0.4f, 1, Ease.OutBack)).Fade("Select", (0, 0), (0.15f, 1))));
    }

    /// <param name="nameIcon">The face's sprite; empty for an empty slot.</param>
    public void SetupSlot(
        string nameIcon, SlotState value, bool isGoldMember, bool isCurrentPlayer, bool isPlaySlotMachine, bool isSelected)
    {
        (m_isGoldMember, m_isSelected) = (isGoldMember, isSelected);
        // A clip still running from an earlier setup would go on moving the strip that is placed
        // below.
        m_animator.Stop();
        select.SetActive(false);
        win.SetActive(value == SlotState.Advanced);
        lose.SetActive(value == SlotState.Eliminated);
        // In play, the gold frame waits for PlaySlotMachineComplete, so it does not mark the slot
        // while the reel turns.
        frameGold.SetActive(isGoldMember && value != SlotState.InPlay);
        m_avatarScrv.At(0, value == SlotState.Empty ? 0 : OwnFaceOffset);

        // The player's avatar takes precedence over nameIcon. With an empty name the old sprite
        // stays, out of view for an empty slot because its strip rests at 0.
        if (isCurrentPlayer)
            GameUtils.UpdateAvatar(icon);
        else if (nameIcon.Length > 0)
            icon.Sprite = SpriteManager.Instance.GetHeroIcon(nameIcon);

        if (value == SlotState.InPlay && isPlaySlotMachine)
            PlaySlotMachine();
        else if (value == SlotState.InPlay)
            PlaySlotMachineComplete();
    }

    public void PlaySlotMachine()
    {
        Sprite[] faces = [.. Enumerable.Range(1, GameDefines.HeroCount).Select(GameUtils.GetAvatar)];
        GameUtils.ShuffleArray(faces);
        // Place 10 keeps the face from SetupSlot. The nine before it take shuffled ones, which
        // needs a HeroCount of at least 9.
        for (int place = 1; place < OwnFace; place++)
            m_avatarScrv[place].Get<Image>().Sprite = faces[place - 1];
        m_animator.Play(SlotMachine, PlaySlotMachineComplete);
    }

    public void PlaySlotMachineComplete()
    {
        frameGold.SetActive(m_isGoldMember);
        if (!m_isSelected)
            return;

        select.SetActive(true);
        m_animator.Play(Select);
        SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.EffectsUI_TournamentFocus);
    }
}
