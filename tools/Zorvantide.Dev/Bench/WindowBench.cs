/*
 * Plays the game in a real window through four scenes, times the frames against a bare drawing
 * loop and writes the results to the scorecard. Run sets up the drawing, the sound, the game and
 * the window, then Measure goes through the scenes. Control passes through game.RunFrame: the
 * bench puts a delegate there, and the driver's waits and clicks run their frames through it. Each
 * scene starts from the state that the one before it left, so their order matters.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Zorvantide.Dev;

/// <summary>One sitting in the real window, in which every frame from the lobby on is timed, the ways between scenes too.</summary>
internal sealed class WindowBench(Driver game, GameWindow window, BareLoop bareLoop, SlowFrames slow) : IDisposable
{
    /// <summary>
    /// Four scenes with 250 bare frames beside each make 1000, as many as the bare loop's figure of
    /// 1 in 1000 needs.
    /// </summary>
    private const int Width = 540, Height = 960, BareFramesPerScene = 250;

    private readonly TimeProvider clock = slow.Clock;
    /// <summary>
    /// The first gathers the bare loop's frames from beside all the scenes, the second every filmed
    /// frame, the ways between scenes included. The list below keeps only the scenes themselves.
    /// </summary>
    private readonly Frames bare = new(slow.Clock), all = new(slow.Clock);
    private readonly List<(string Name, Frames Frames)> scenes = [];

    public static void Run(Scorecard card, TimeProvider clock, double slowFrame)
    {
        // Memory is measured where the textures live beside the game's own: in software OpenGL.
        if (OperatingSystem.IsLinux())
            NativeVariables.Set("LIBGL_ALWAYS_SOFTWARE", "1");
        var ownDevice = SoundOutput.Choose();
        using var game = Driver.Launched(player => player.playerInventory.heroicChest = 3, new() { Lockstep = false });
        using var window = new GameWindow(game.Host, verticalSync: false);
        using var bareLoop = new BareLoop(window.Screen);
        window.Screen.Resize(Width, Height);
        var sound = !game.Host.Mixer.HasDevice ? "none, so nothing is synthesised"
            : ownDevice ? $"the machine's device, by {SDL_GetCurrentAudioDriver()}"
            : $"SDL's {SDL_GetCurrentAudioDriver()} driver, into {SoundOutput.Nowhere}";
        Console.Error.WriteLine($"Playing sound through {sound}");
        card.Add("sound played through", $"{sound}", "a device", game.Host.Mixer.HasDevice);
        // Declared last and so disposed first: the diary stops listening before the window and the
        // game go.
        using var bench = new WindowBench(game, window, bareLoop, new SlowFrames(clock, slowFrame));
        bench.Measure(card);
    }

    private void Measure(Scorecard card)
    {
        WaitOutSplash();
        var lobby = Scene("lobby", () => game.Wait(10), arrive: ArriveInLobby);
        var bot = new MatchBot(game);
        var match = Scene("busy match", () => bot.PlayOut(), arrive: EnterMatch);
        Scene("chest spin", SpinChest, arrive: () => ReachChests(bot));
        Scene("scrolling list", ScrollList, arrive: ReachList);

        card.Note("bare loop, median frame", $"{bare.Median:0.00} ms, 1 in 1000: {bare.Slowest(1000):0.0} ms");
        foreach (var (name, frames) in scenes)
            Compare(card, $"{name}, median frame", frames.Median, mostTimes: 2);
        Compare(card, $"slowest frame in 1000, of {all.Count}", all.Slowest(oneIn: 1000), mostTimes: 5);
        Compare(card, "slowest frame of all", all.Slowest(oneIn: int.MaxValue), mostTimes: 10);
        card.Note($"frames over {slow.Milliseconds} ms", $"{slow.Found.Count}, listed above");
        card.Add(
            $"of them waited on art, {SlowFrames.ArtWaitMilliseconds} ms or more", $"{slow.WaitedOnArt}", "none",
            slow.WaitedOnArt == 0);
        foreach (var frame in slow.Found)
            Console.WriteLine(frame);
        card.Add("allocation in the idle lobby, sounds made", $"{lobby.MeanBytes:0.##} bytes a frame", "0", lobby.MeanBytes == 0);
        card.Add("allocation in a match", $"{match.MeanBytes:0} bytes a frame", "under 1 KB", match.MeanBytes < 1024);

        // Read after the last scene, so that the peak covers them all.
        using var process = Process.GetCurrentProcess();
        var megabytes = process.PeakWorkingSet64 >> 20;
        card.Add("peak memory, software OpenGL", $"{megabytes} MB", "under 350 MB", megabytes < 350);
        MemoryParts.Note(card);
        card.Note("pictures' textures at most", $"{window.MostTextureBytes >> 20} MB, budget {Renderer.TextureBudgetMegabytes} MB");
        // This comes last because it hides the window and does not show it again.
        var share = ProcessorShareOutOfSight();
        card.Add("processor use when minimised", $"{100 * share:0.0} % of a core", "under 2 %", share < 0.02);
    }

    /// <summary>
    /// With a bare median of 2 ms and mostTimes 2, a scene's 3 ms reads "1.50 x bare" and meets its
    /// target, as anything up to 4 ms would. It needs the bare frames, so it can only follow the
    /// scenes.
    /// </summary>
    private void Compare(Scorecard card, string figure, double milliseconds, int mostTimes) => card.Add(
        figure, $"{milliseconds:0.00} ms = {milliseconds / bare.Median:0.00} x bare", $"at most {mostTimes} x",
        milliseconds <= mostTimes * bare.Median);

    // At the player's pace, since the game uses this time to get ready.
    private void WaitOutSplash()
    {
        game.RunFrame = () =>
        {
            // The sleep fills what is left of the frame's time. A frame that overran leaves a
            // negative rest, which Max turns into 0, since Sleep does not take negative spans as a
            // wait of nothing.
            var start = Stopwatch.GetTimestamp();
            ShowFrame();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Stage.FrameTime - Stopwatch.GetElapsedTime(start).TotalSeconds)));
        };
        game.UntilBooted();
    }

    // The bare loop has a turn beside every scene, so that both meet the same machine.
    private Frames Scene(string name, Action play, Action arrive)
    {
        // The way there is filmed under a name of its own, so it counts among the slowest frames
        // but not in the scene's median or allocation. The single bare draw ahead of the loop is
        // not timed, which keeps the change from the game's drawing out of the bare figures.
        Console.Error.WriteLine($"Timing the {name}");
        Film($"{name}, on the way", arrive);
        scenes.Add((name, Film(name, play)));
        bareLoop.Draw();
        for (var i = 0; i < BareFramesPerScene; i++)
            bare.Time(bareLoop.Draw);
        return scenes[^1].Frames;
    }

    public void Dispose() => slow.Dispose();

    private Frames Film(string name, Action play)
    {
        // The delegate set here stays in place after the film, until the next film or Unfilmed
        // replaces it.
        var frames = new Frames(clock);
        game.RunFrame = () =>
        {
            // Begin and End stand outside Time, so that their own bookkeeping is not timed as part
            // of the frame.
            slow.Begin();
            frames.Time(ShowFrame);
            slow.End(name, frames.Count);
        };
        play();
        all.Include(frames);
        return frames;
    }

    // The bench's own setting of the stage, which no player waits through.
    private void Unfilmed(Action setUp)
    {
        // Put back even if setUp throws, so that the frames after it are timed again.
        var filming = game.RunFrame;
        game.RunFrame = ShowFrame;
        try
        {
            setUp();
        }
        finally
        {
            game.RunFrame = filming;
        }
    }

    private void ShowFrame()
    {
        // The game is stepped here, so the window advances by 0 steps and only draws. The mark
        // between the two lets a slow frame's report tell step from draw.
        game.Host.Step();
        slow.Drawing();
        window.Advance(steps: 0);
    }

    // The lobby's own frames, once the sounds loaded at the start have their samples, which are all that making them allocates.
    private void ArriveInLobby()
    {
        game.Wait(5);
        game.Until(() => SoundBank.AllMade);
    }

    private void EnterMatch()
    {
        game.Play();
        game.Until(nameof(IngameView));
    }

    private void ReachChests(MatchBot bot)
    {
        game.Click(bot.ReachClaim());
        game.Wait(4);
        game.OpenTab("tab_chest");
    }

    private void SpinChest()
    {
        // Leaves the claim button on show, which is the first thing that ReachList clicks.
        game.Click("open_chest/btn_open");
        game.Until("ADS/btnClaim");
        game.Wait(1);
    }

    private void ReachList()
    {
        game.ClickThrough("ADS/btnClaim");
        game.Wait(2);
        Unfilmed(() => game.FillLeaderboards(rivals: 100));
        game.ClickThrough("tab_settings", "tab_achievement", "tab_leaderboard");
        game.Wait(5);
    }

    private void ScrollList()
    {
        // Eight drags of 350 one way, then eight back the other way.
        for (var flick = 0; flick < 16; flick++)
        {
            var (from, to) = flick < 8 ? (950, 600) : (600, 950);
            game.Drag(360, from, 360, to);
            game.Wait(0.5);
        }
    }

    // A hidden window takes the same path as a minimised one, and needs no window manager.
    private double ProcessorShareOutOfSight()
    {
        // The settling seconds are left out of the share. Processor time is summed over all
        // threads, so 0.1 s of it in 5 s gives 0.02, which just misses a target of under 2 %.
        const int SettlingSeconds = 2, Seconds = 5;
        window.Screen.SetVisible(false);
        RunFor(SettlingSeconds);
        var before = Environment.CpuUsage.TotalTime;
        RunFor(Seconds);
        return (Environment.CpuUsage.TotalTime - before).TotalSeconds / Seconds;
    }

    private void RunFor(int seconds)
    {
        using var end = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        window.Run(end.Token);
    }
}
