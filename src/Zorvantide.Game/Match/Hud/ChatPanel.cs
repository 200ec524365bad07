/*
 * Runs the chat panel and the two bubbles at the player's hero. The constructor finds the nodes
 * and wires each emote and phrase button once; Setup then fits the icons and the emote animation
 * to a hero, and has to run before an emote is picked. A pick closes the panel, shows one bubble
 * and starts a routine on the owner that hides it again.
 */
namespace Zorvantide.Game.Match;

/// <summary>Emotes and phrases that the player's hero shows for a moment. Nothing is sent anywhere.</summary>
public sealed partial class ChatPanel
{
    /// <summary>
    /// In seconds, for both kinds of bubble.
    /// </summary>
    public const float timerShowChat = 2;

    private readonly Component owner;
    private readonly Node panel, openButton, emoBubble, textBubble;
    /// <summary>
    /// Null until Setup has run, since the animation depends on the hero.
    /// </summary>
    private BaseEmoAnimation baseEmoAnimation = null!;

    /// <param name="owner">Keeps the time of the bubbles.</param>
    /// <param name="container">The node that holds the panel, the player's avatar and the player's field.</param>
    public ChatPanel(Component owner, Node container)
    {
        this.owner = owner;
        panel = container.Find("player_chat_panel");
        openButton = container.Find("player_avatar/btn_chat");
        emoBubble = container.Find("player_play_field/anim_char/chatEmo");
        textBubble = container.Find("player_play_field/anim_char/chatText");

        foreach (var phrase in panel.Find("chatText").Children)
            phrase.Get<Button>().Clicked += () => OnChatText(phrase.GetInChildren<Label>());
        // The button's place among its siblings is the emote's number, so the order of the panel's
        // children decides which animation plays.
        foreach (var emote in panel.Find("chatEmo").Children)
            emote.Get<Button>().Clicked += () => OnChatIcon(emote.SiblingIndex);
    }

    public Button Open => openButton.Get<Button>();

    public Button Close => panel.Find<Button>("btn_cancel");

    public void Setup(int idHero, bool isOffered)
    {
        openButton.SetActive(isOffered);
        // One icon comes back per button, so the index below stays in range. Hero ids count from 1
        // but icon sets from 0: hero 3 takes its first icon from emo_set_2_0.
        var emotes = EmotesOf(idHero);
        foreach (var emote in panel.Find("chatEmo").Children)
            emote.Find<Image>("icon").Sprite = emotes[emote.SiblingIndex];

        baseEmoAnimation = SpriteManager.Instance.GetEmo(idHero, emoBubble.Find("anim_emo")).Get<BaseEmoAnimation>();
        HideAll();
    }

    /// <summary>The icons of the hero's emotes, in the panel's order.</summary>
    public Sprite[] EmotesOf(int idHero) => [.. panel.Find("chatEmo").Children.Select(emote =>
        SpriteManager.Instance.GetAchievementIcon(FormattableString.Invariant($"emo_set_{idHero - 1}_{emote.SiblingIndex}")))];

    public void OnShowChatPanel() => panel.SetActive(true);

    public void OnHideChatPanel() => panel.SetActive(false);

    public void OnChatText(Label label)
    {
        Say(textBubble);
        textBubble.Find<Label>("txtChat").Text = label.Text;
        // Restarting under the routine's name gives a second phrase its full two seconds, where
        // the first one's timer would otherwise hide it early.
        owner.RestartRoutine(nameof(PlayText), PlayText(timerShowChat));
    }

    public void OnChatIcon(int index)
    {
        Say(emoBubble);
        baseEmoAnimation.PlayEmo(index);
        // Runs under a different name from the phrase's routine, and each hides only its own
        // bubble, so a leftover phrase timer cannot cut an emote short.
        owner.RestartRoutine(nameof(PlayEmo), PlayEmo(timerShowChat));
    }

    private void Say(Node bubble)
    {
        // Clears the other bubble and the panel first, so that one bubble at most is showing.
        HideAll();
        bubble.SetActive(true);
    }

    private void HideAll()
    {
        OnHideChatPanel();
        emoBubble.SetActive(false);
        textBubble.SetActive(false);
    }

    private IEnumerator<Wait> PlayText(float second) => HideAfter(second, textBubble);

    private IEnumerator<Wait> PlayEmo(float second) => HideAfter(second, emoBubble);

    private static IEnumerator<Wait> HideAfter(float seconds, Node bubble)
    {
        yield return Wait.Seconds(seconds);
        bubble.SetActive(false);
    }
}
