namespace Zorvantide.Platform.Audio;

/// <summary>
/// Where a path such as "Sound/Click" becomes a clip. Its samples follow from a thread in the background, in the order of
/// loading, except that a clip which is already being played goes first. Without a device nothing is synthesised.
/// </summary>
public sealed class SoundBank
{
    private readonly Stage stage = Stage.Current;
    private readonly Lock gate = new();
    private readonly List<(AudioClip Clip, Sound Sound)> waiting = [];
    private bool working;

    public SoundBank() => Mixer.Current.Started += Hurry;

    /// <summary>Whether every clip loaded so far has its samples, as it always has without a device.</summary>
    public static bool AllMade => Stage.Current.Find<SoundBank>() is not { } bank || bank.IsIdle;

    private bool IsIdle
    {
        get
        {
            lock (gate)
                return !working;
        }
    }

    /// <summary>Reads the recipes in the background, so that <see cref="Load"/> finds them ready; it reports any fault.</summary>
    public static void ReadAhead(IEnumerable<string> paths)
    {
        var content = Content.Folder;
        if (Mixer.Current.HasDevice)
            _ = Task.Run(() => paths.Select(path => Read(content, path)).ToList());
    }

    /// <summary>A missing or malformed recipe is logged and plays as silence.</summary>
    public static AudioClip Load(string path)
    {
        var name = Path.GetFileName(path);
        try
        {
            var sound = Read(Content.Folder, path);
            var clip = new AudioClip(name, sound.Frames, sound.Channels);
            if (Mixer.Current.HasDevice)
                Stage.Current.GetOrCreate<SoundBank>().Order(clip, sound);
            return clip;
        }
        catch (FormatException fault)
        {
            Log.Error(fault.Message);
            return new AudioClip(name, frames: 1).Fill(new PackedSamples([0]));
        }
    }

    private static Sound Read(ContentFolder content, string path) =>
        RecipeBook.Of(content, Path.GetDirectoryName(path)!)[Path.GetFileName(path)];

    private void Order(AudioClip clip, Sound sound)
    {
        lock (gate)
        {
            waiting.Add((clip, sound));
            if (!working)
                new Thread(Work) { Name = "Sounds", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
            working = true;
        }
    }

    private void Hurry(AudioClip clip)
    {
        lock (gate)
        {
            for (var i = 1; i < waiting.Count; i++)
            {
                if (waiting[i].Clip == clip)
                    (waiting[0], waiting[i]) = (waiting[i], waiting[0]);
            }
        }
    }

    // One working space serves every clip of a run, and goes with the thread when the queue is empty.
    private void Work()
    {
        var synthesiser = new Synthesiser();
        while (TakeNext() is var (clip, sound))
        {
            try
            {
                using (HeavyWork.Start("synthesised", clip.Name))
                    clip.Fill(synthesiser.Make(sound));
            }
            catch (Exception exception)
            {
                stage.Post(() => Log.Error(exception));
            }
        }
    }

    private (AudioClip, Sound)? TakeNext()
    {
        lock (gate)
        {
            working = waiting.Count > 0;
            if (!working)
                return null;

            var next = waiting[0];
            waiting.RemoveAt(0);
            return next;
        }
    }
}
