/*
 * Checks how texts are fetched by id, mended and put on labels, both at start-up and on a change
 * of language. The constructor writes small text tables for the manager to read. Labels get their
 * text in two ways, from a TextId or from a node name that is itself an id, and a change of
 * language has to reach them. Relabelling takes several frames, so the tests step the stage before
 * they look.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class LocalizeManagerTests : WidgetBench
{
    public LocalizeManagerTests()
    {
        // In a raw string the doubled backslash reaches the JSON as it stands and is parsed to one
        // backslash and a letter. The manager, not the JSON reader, has to turn that pair into a
        // line break or tab.
        WriteContent("Locale/en/Texts.json", """{ "str_Play": "Play", "str_Tip": "One\\nTwo\\tThree", "str_german": "Deutsch" }""");
        // Here the marks are mirrored: the letter comes before its slash, and the angle brackets
        // of the tags are swapped.
        WriteContent("Locale/ar/Texts.json", """{ "str_Tip": "بn\\تn/ث >sprite<x>sprite/<" }""");
    }

    private static LocalizeManager Texts => LocalizeManager.Instance;

    [Fact]
    public void Texts_come_with_their_line_breaks_and_an_unknown_id_comes_empty()
    {
        Assert.Equal("One\nTwo\tThree", Texts.GetTextById("str_Tip"));
        Assert.Equal("", Texts.GetTextById("str_Nothing"));

        Localization.Current.Language = "ar";
        Assert.Equal("ب\nت\nث <sprite>x</sprite>", Texts.GetTextById("str_Tip"));
        Assert.Equal("One\nTwo\tThree", Texts.GetTextByIdAndLang("str_Tip", "en"));
        Assert.Equal("Deutsch", Texts.GetLanguageTextByCode("de"));
        Assert.True(Localization.Current.IsRightToLeft);
    }

    [Theory]
    [InlineData("en", "One\nTwo\tThree")]
    [InlineData("ar", "ب\nت\nث <sprite>x</sprite>")]
    public void A_label_that_follows_an_id_shows_what_a_fetch_by_id_gives(string language, string shown)
    {
        var label = Show(new Label(), new Node("lblTip"));
        label.TextId = "str_Tip";
        // Asks for the manager before the language changes; the value itself is not needed.
        _ = Texts;

        Localization.Current.Language = language;

        Assert.Equal((shown, shown), (label.Text, Texts.GetTextById("str_Tip")));
    }

    /// <summary>
    /// A null means that the text must come back unchanged. The rows left alone are a correct pair,
    /// one without its first half, one cut off after the equals sign, and one where a quote and
    /// bracket already stand ahead of the pair.
    /// </summary>
    [Theory]
    [InlineData("a >/color<b>color=\"#FF0000\"< c", "a <color=\"#FF0000\">b</color> c")]
    [InlineData("a <color=\"#FF0000\">b</color> c", null)]
    [InlineData("a b>color=\"#FF0000\"< c", null)]
    [InlineData("a >/color<b>color=", null)]
    [InlineData("\"< >/color<b>color=\"x\"<", null)]
    public void A_mirrored_colour_pair_is_mended_and_anything_else_left_alone(string text, string? mended) =>
        Assert.Equal(mended ?? text, Texts.FixColorTag(text));

    [Fact]
    public void Start_up_relabels_one_item_a_frame_and_never_reads_a_players_name_as_an_id()
    {
        var caption = new Label { Text = "old" };
        var playerName = new Label { Text = "str_Play" };
        Item[] items = [new(), new(), new()];
        // The caption's node is named after an id, so its text is replaced. The player's name only
        // looks like an id, and its node name is not one. The first row is hidden and must be
        // updated all the same.
        Show(new ViewManager(), new Node("ViewManager",
            new Node("row", new Node("str_Play").With(caption), new Node("lblName").With(playerName)).With(items[0]).Hidden(),
            new Node("row").With(items[1]),
            new Node("row").With(items[2])));
        Show(new DialogManager(), new Node("DialogManager"));
        int finished = 0;

        Texts.InitLanguageLocalization(() => finished++);
        // The first item is updated within the call, the next two take a frame each, and the
        // callback comes one frame later.
        Assert.Equal([1, 0, 0], items.Select(item => item.Updates));
        Step(2);
        Assert.Equal(0, finished);
        Step();

        Assert.Equal(1, finished);
        Assert.Equal([1, 1, 1], items.Select(item => item.Updates));
        Assert.Equal(("Play", "str_Play"), (caption.Text, playerName.Text));

        // Renaming the node changes nothing, because the label keeps the id it was first given.
        caption.Node.Name = "str_Tip";
        Texts.LocalizeUI(Stage.Root);
        Assert.Equal("Play", caption.Text);
    }

    [Fact]
    public void A_new_language_is_applied_behind_the_loading_dialog_and_the_same_one_at_once()
    {
        WriteContent("Locale/de/Texts.json", """{ "str_Play": "Spielen" }""");
        var caption = new Label();
        var loading = new Node("LoadingDialog", new Node("str_Play").With(caption)).With<Loading>().With<BaseDialogAnimation>();
        Show(new ViewManager(), new Node("ViewManager"));
        var dialogs = Show(new DialogManager(), new Node("DialogManager", loading.Hidden()));
        // The dialog is entered by hand so that the manager can find it; its caption shows whether
        // hidden labels are relabelled too.
        dialogs.dicDialog[DialogIndex.LoadingDialog] = loading.Get<BaseDialog>();
        Texts.InitLanguageLocalization(null);
        Step(5);
        List<string> seen = [];

        using (ViewManager.Instance.OffRoute())
        {
            Texts.ChangeLanguageCode("en", () => seen.Add($"{caption.Text} {dialogs.ListShow.Count}"));
            Texts.ChangeLanguageCode("de", () => seen.Add($"{caption.Text} {dialogs.ListShow.Count}"));
        }

        Step(5);

        // Each entry holds the caption and the number of open dialogs at the moment of the
        // callback. For the language in use no dialog opens; for the new one the text has already
        // changed while the loading dialog still covers the screen.
        Assert.Equal(["Play 0", "Spielen 1"], seen);
    }

    private sealed class Loading : BaseDialog;

    private sealed class Item : BaseItemView
    {
        public int Updates { get; private set; }

        public override void OnUpdateText() => Updates++;
    }
}
