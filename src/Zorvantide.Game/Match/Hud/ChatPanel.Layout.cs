/*
 * Builds the node trees that the chat code later finds by name: the panel with its emotes and
 * phrases, the button that opens it, and the two bubbles. Panel and bubbles start hidden. The
 * names chatEmo and chatText occur both in the panel and as bubbles, so only the path to the
 * parent tells them apart.
 */
namespace Zorvantide.Game.Match;

public sealed partial class ChatPanel
{
    private const int Emotes = 4, Phrases = 6;

    public static Node Layout() => Kit.Panel("player_chat_panel", Surface.Plate, 660, 340,
            new Node("chatEmo", [.. Enumerable.Range(0, Emotes).Select(Emote)]).At(0, 92),
            new Node("chatText", [.. Enumerable.Range(0, Phrases).Select(Phrase)]).At(0, -18),
            Kit.RoundButton("btn_cancel", Icons.Close, Tone.Danger, 64).At(314, 160))
        .At(0, -400).Blocking().Sorted(SortingLayer.Default, MatchOrder.Panel).PoppingIn().Hidden();

    public static Node OpenButton() => Kit.IconButton("btn_chat", "Icon/glyph/chat", Tone.Royal, 52);

    public static Node EmoteBubble() => Bubble("chatEmo", 150, 160, new Node("anim_emo").At(0, 9));

    public static Node PhraseBubble() => Bubble("chatText", 280, 104, Kit.Ink("txtChat", 30, 244).At(0, 10));

    /// <summary>
    /// Half the size is added to the offset, so a bubble of any size keeps its lower left corner at
    /// (30, 116).
    /// </summary>
    private static Node Bubble(string name, float width, float height, Node content) =>
        Kit.Image(name, "Ui/Match/bubble", width, height).Holding(content).At(30 + width / 2, 116 + height / 2)
            .Sorted(SortingLayer.Default, MatchOrder.Panel).PoppingIn().Hidden();

    private static Node Emote(int index) =>
        Kit.Panel($"btn_emo_{index}", Surface.Cream, 132, 118, Kit.Icon("icon", null, 96).At(0, 3))
            .Pressable().At((index - 1.5f) * 148, 0);

    /// <summary>
    /// Names count from 1 while places count from 0, three to a row: index 4 is btn_text_5 at x 0,
    /// y -86.
    /// </summary>
    private static Node Phrase(int index) =>
        Kit.Button($"btn_text_{index + 1}", $"str_IngameView_ChatText{index + 1}", Tone.Utility, 198, 76)
            .At((index % 3 - 1) * 206, index / 3 * -86);
}
