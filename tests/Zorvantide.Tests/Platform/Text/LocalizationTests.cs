/*
 * Checks how Localization picks a language, falls back for missing texts and feeds the labels. The
 * constructor writes a small set of language folders, and the tests then either build a
 * Localization of their own or switch Localization.Current and read what labels show.
 */
namespace Zorvantide.Tests.Text;

public sealed class LocalizationTests : WidgetBench
{
    public LocalizationTests()
    {
        WriteContent("Locale/en/Lobby.json", """{ "str_Play": "Play", "str_Quit": "Quit" }""");
        // German lacks str_Quit, so that the fallback to English can be seen.
        WriteContent("Locale/de/Lobby.json", """{ "str_Play": "Spielen" }""");
        WriteContent("Locale/ar/Lobby.json", """{ "str_Play": "{0} يلعب" }""");
        // An empty file is enough to make a language available for choosing.
        WriteContent("Locale/zh-CN/Lobby.json", "{}");
        WriteContent("Locale/zh-TW/Lobby.json", "{}");
    }

    [Theory]
    [InlineData("ar", "de-AT", "ar")]
    [InlineData("", "de-AT", "de")]
    [InlineData("../de", "fi-FI", "en")]
    [InlineData("", "zh-HK", "zh-TW")]
    [InlineData("", "zh-Hans-HK", "zh-CN")]
    [InlineData("zh-TW", "", "zh-TW")]
    public void It_starts_in_the_chosen_language_else_the_systems_else_English(string stored, string system, string expected)
    {
        // The constructor below reads this preference, so it has to be stored first. A value that
        // names no available language, such as "../de", counts as no choice.
        Prefs.SetString("LANG", stored);

        Assert.Equal(expected, new Localization(system).Language);
    }

    [Fact]
    public void A_caption_follows_the_language_until_it_is_given_a_text_of_its_own()
    {
        var (play, quit) = (Show(new Label(), new Node("str_Play")), Show(new Label(), new Node("str_Quit")));
        Assert.Equal("Play", play.Text);

        Localization.Current.Language = "de";
        Assert.Equal(("Spielen", "Quit"), (play.Text, quit.Text));

        // The new text is itself a key, yet it has to stay as written through the next change of
        // language.
        play.Text = "str_Quit";
        Localization.Current.Language = "en";
        Assert.Equal("str_Quit", play.Text);
    }

    [Fact]
    public void An_Arabic_sentence_reads_from_the_right_even_when_it_opens_with_a_Latin_name()
    {
        Localization.Current.Language = "ar";
        // The Latin name now comes first, so a direction taken from the first letter would be
        // wrong.
        string sentence = Localization.Current.Translate("str_Play")!.Replace("{0}", "Smush");
        var label = Show(new Label { Text = sentence }, new Node("label"));

        Assert.True(label.Fit(default).Paragraph.IsRightToLeft);
    }

    [Fact]
    public void A_broken_file_is_reported_and_costs_only_its_own_texts()
    {
        WriteContent("Locale/de/Broken.json", "{ oops");

        Assert.Equal("Spielen", Localization.Current.Translate("str_Play", inLanguage: "de"));
        Assert.Contains("Locale/de/Broken.json", Assert.Single(Errors));
        // The error was expected; left in the list, it would fail the test in Dispose.
        Errors.Clear();
    }
}
