/*
 * Drives an InputField through the stage's input as a player would: a tap gives it focus, Type
 * sends text and keys, and leaving the field raises EndEdit. The handler collects each finished
 * text in ended, which shows both the result and how often editing ended.
 */
namespace Zorvantide.Tests.Widgets;

public sealed class InputFieldTests : WidgetBench
{
    private readonly InputField input;
    private readonly List<string> ended = [];

    public InputFieldTests()
    {
        var box = new Node("name", new Node("Placeholder")).Sized(400, 60).With(new Label { Align = TextAlign.Left });
        input = Show(new InputField { CharacterLimit = 8 }, box);
        input.EndEdit += ended.Add;
    }

    [Fact]
    public void The_player_types_corrects_and_leaves()
    {
        Type("unheard");
        Tap(0, 0);
        Assert.True(input.Node.Find("Placeholder").ActiveSelf);

        // Left puts the caret before the c, and one Backspace removes the whole emoji, though it
        // is two chars long.
        Type("a😀c", Key.Left, Key.Backspace);
        // Makes "abc", then Delete at the start leaves "bc". Backspace at the start and Delete at
        // the end change nothing.
        Type("b", Key.Home, Key.Delete, Key.Backspace, Key.End, Key.Delete);
        Tap(-198, 0);
        Type("A");
        Tap(0, 300);
        Type("unheard");

        Assert.Equal(["Abc"], ended);
        Assert.Equal("Abc", input.Label.Text);
        Assert.False(input.Node.Find("Placeholder").ActiveSelf);
    }

    /// <summary>
    /// The limit is 8 chars. "1,000" leaves room for three: "ab" fits, the emoji would make nine,
    /// and the paste is cut there. With digits only, "25" replaces the old number, but a paste
    /// without a usable digit keeps it.
    /// </summary>
    [Theory]
    [InlineData(false, "Zo\r\n\t\u202Ee", "1,000Zoe")]
    [InlineData(false, "ab😀cd", "1,000ab")]
    [InlineData(true, "-2x5 ٣", "25")]
    [InlineData(true, "x", "1,000")]
    public void A_paste_is_held_to_the_limits_and_replaces_a_number(bool digitsOnly, string pasted, string expected)
    {
        (input.Text, input.DigitsOnly) = ("1,000", digitsOnly);
        Tap(0, 0);

        Type(pasted, Key.Enter);

        Assert.Equal([expected], ended);
    }

    [Fact]
    public void An_input_methods_letters_show_but_count_only_once_they_are_committed()
    {
        Tap(0, 0);
        Stage.Input.ComposeText("にほ");
        Step();
        Draw();
        Assert.Equal(("", "にほ"), (input.Text, input.Label.Text));

        Type("日本");
        // Hiding the field has to end the edit and give up the focus.
        input.Node.SetActive(false);
        Assert.Equal(["日本"], ended);
        Assert.Null(Stage.Input.Focus);
    }

    private void Type(string text, params Key[] keys)
    {
        Stage.Input.TypeText(text);
        foreach (var key in keys)
            Stage.Input.PressKey(key);
        Step();
    }
}
