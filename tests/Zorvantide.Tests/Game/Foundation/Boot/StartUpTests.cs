/*
 * Boots the game from sound and from spoilt files and checks what the splash, the dialogs and the
 * disk show. Files are spoilt before the Driver starts, or between Quit and Restart, because they
 * are read during the boot. Trouble with the save either opens a CommonDialog after the splash or,
 * when the previous copy is unreadable, stops the splash; a bad table stops it too. A stopped
 * splash makes UntilBooted throw and gives its reason in txtReason.
 */
using Zorvantide.Desktop;

namespace Zorvantide.Tests.Foundation;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_runs_to_100_percent_and_ignores_escape_meanwhile()
    {
        using var game = new Driver();
        Assert.Equal("0%", game.Text("lblProgress"));
        game.Until(() => game.Text("lblProgress") == "50%");
        Assert.Equal($"ZORVANTIDE 50% {game.Text("txtLoading")}", game.Text("InitView"));

        game.Until(() => game.Text("lblProgress") == "100%");
        // Pressed while the splash is still up, so a dialog that it opened would show once the
        // game has booted.
        game.Escape();
        game.UntilBooted();

        Assert.False(game.Sees("CommonDialog"));
        Assert.Equal(SceneNames.InGame, game.Stage.Scenes.ActiveScene);
    }

    [Fact]
    public void With_a_sound_device_the_lobby_music_is_heard_as_soon_as_the_splash_ends()
    {
        using var game = Driver.Launched(_ => { });
        game.Host.Mixer.HasDevice = true;
        // Room for one frame of sound on two channels: at 48000 samples and 60 frames a second
        // that would be 1600 values.
        var mix = new float[2 * Mixer.SampleRate / Stage.FrameRate];

        // The music is made on a thread of its own, so the frames here keep pace with the clock on the wall.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // The deadline turns a splash that hangs into a failed assertion below instead of an
        // endless loop.
        while (InitView.Instance.Node.ActiveSelf && DateTime.UtcNow < deadline)
        {
            game.Step();
            game.Host.Mixer.Mix(mix);
            Thread.Sleep(1000 / Stage.FrameRate);
        }
        game.Step();
        game.Host.Mixer.Mix(mix);

        Assert.False(InitView.Instance.Node.ActiveSelf);
        Assert.Equal(["BGM_Mainmenu"], game.Host.Mixer.Audible());
        // The clip's name alone could belong to a silent track, so the mixed samples must carry a
        // signal as well.
        Assert.True(mix.Max(MathF.Abs) > 0.01f);
    }

    [Fact]
    public void A_player_whose_save_is_damaged_is_told_and_the_file_is_kept()
    {
        using var game = Driver.Veteran();
        // The game has to quit first, or a later save could overwrite the damaged text.
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), "{\"Data\": \"trunc");
        game.Restart();
        game.Until("CommonDialog");

        Assert.Contains("damaged", game.Text("txtContent"));
        // Looks for the damaged text by its ending, so the test does not depend on the name the
        // file is kept under.
        Assert.Contains(Directory.GetFiles(game.DataFolder), file => File.ReadAllText(file).EndsWith("trunc", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_troubles_are_told_in_turn_before_the_first_match_begins()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Root, "prefs.json"), "damaged");
        // A folder in the place of the temporary file makes the write fail, which adds the second
        // trouble to the damaged save.
        Directory.CreateDirectory(Path.Combine(folder.Root, "prefs.json.tmp"));
        using var game = Driver.Fresh(new DriverOptions { DataFolder = folder.Root, BeforeStart = WaitForEachWrite });

        foreach (var id in new[] { "str_Save_StartedAnew", "str_Save_CannotWrite" })
        {
            game.Wait(0.5);
            Assert.StartsWith(LocalizeManager.Instance.GetTextById(id), game.Text("txtContent"));
            // Loading for the match may not begin until both messages have been closed.
            Assert.False(game.Sees("LoadingView"));
            game.Click("btnOK");
        }

        game.Until("LoadingView");
        game.UntilGone("CommonDialog");

        // Waiting at the end of every frame makes the failed write known at a fixed frame and not
        // whenever the disk answers.
        static void WaitForEachWrite(Stage stage) => stage.FrameEnded += stage.Get<PrefStore>().WaitForWrites;
    }

    [Fact]
    public void A_previous_copy_that_cannot_be_read_stops_the_splash_with_the_reason_and_nothing_is_written()
    {
        const string Damaged = """{"Data": "{"}""";
        using var folder = new TempFolder();
        var save = Path.Combine(folder.Root, "prefs.json");
        File.WriteAllText(save, Damaged);
        // A folder named like the previous copy exists but cannot be opened as a file.
        Directory.CreateDirectory(save + ".bak");
        using var game = new Driver(new DriverOptions { DataFolder = folder.Root });

        Assert.Throws<DriverException>(game.UntilBooted);
        Assert.Contains("prefs.json.bak cannot be read", game.Text("txtReason"));
        game.Quit();
        // Compared after quitting, so a write made on the way out would be noticed too.
        Assert.Equal(Damaged, File.ReadAllText(save));
    }

    [Theory]
    [InlineData("Config/SoundConfig.json", null, "Could not find")]
    [InlineData("Config/SoundConfig.json", "{ \"dataArray\": [{ \"sound_event\": 0, \"sound_list\": [] }] }", "Click names no clip")]
    [InlineData("Config/ConfigTip.json", "[{ \"id\": 1, \"text\": 5 }]", "$[0].text")]
    public void A_table_that_cannot_be_read_stops_the_splash_with_its_name_and_the_reason(string table, string? text, string reason)
    {
        // The table is deleted or replaced in a copy, which leaves the content that other tests
        // share untouched.
        using var content = CopyOfContent();
        if (text is null) File.Delete(content.PathOf(table));
        else File.WriteAllText(content.PathOf(table), text);
        using var game = new Driver(new DriverOptions { Content = new ContentFolder(content.Root) });

        Assert.Throws<DriverException>(game.UntilBooted);
        Assert.Contains($"The table {table} cannot be read", game.Text("txtReason"));
        Assert.Contains(reason, game.Text("txtReason"));
    }

    /// <summary>
    /// The caller disposes of the copy.
    /// </summary>
    private static TempFolder CopyOfContent()
    {
        var copy = new TempFolder();
        var root = GameOptions.Content.Root;
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            var target = copy.PathOf(Path.GetRelativePath(root, file));
            // File.Copy does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
