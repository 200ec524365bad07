using static Zorvantide.Game.Foundation.SoundDefines;

namespace Zorvantide.Game.Foundation;

/// <summary>Plays the game's sounds by event: overlapping one-shots, stoppable pooled effects and one music track.</summary>
public sealed partial class SoundManager : Component
{
    private const float RepeatGuardSeconds = 0.01f;

    private readonly AudioSource m_sourceSfxOneShot = new(Mixer.Current);
    private readonly Dictionary<SOUND_EVENT, AudioClip> m_dicAudio = [];
    private readonly Dictionary<SOUND_EVENT, double> m_dicBeginTime = [];
    private readonly List<SoundRoutiner> m_containerSfx = [];
    private readonly Queue<SoundRoutiner> m_poolSfx = [];
    private bool m_isOnSfx = true;

    public static SoundManager Instance =>
        Stage.Current.Find<SoundManager>() is { IsDestroyed: false } alive ? alive : Create();

    private SoundConfigData[] Rows => field ??= SoundConfig.Load().dataArray;

    /// <summary>Called a moment before <see cref="LoadResources"/>, this takes the slow part of it off the main thread.</summary>
    public void ReadAhead() => SoundBank.ReadAhead(Rows.Select(PathOf));

    public void LoadResources()
    {
        foreach (var row in Rows)
        {
            m_dicAudio[row.sound_event] = SoundBank.Load(PathOf(row));
            m_dicBeginTime[row.sound_event] = 0;
        }
    }

    /// <summary>Whether the event would be heard at once, or only once its samples are made. Without a device it always is.</summary>
    public bool IsReady(SOUND_EVENT soundEvent) =>
        !Mixer.Current.HasDevice || !m_dicAudio.TryGetValue(soundEvent, out var clip) || clip.Samples is not null;

    /// <summary>Only a play that is not a one-shot can loop, or be ended by <see cref="StopSoundFx"/>.</summary>
    public void PlaySoundFx(SOUND_EVENT soundEvent, bool playOneShot = true, bool loop = false)
    {
        if (!m_dicAudio.TryGetValue(soundEvent, out var clip) || Clock.RealTime - m_dicBeginTime[soundEvent] < RepeatGuardSeconds)
            return;

        if (playOneShot)
            m_sourceSfxOneShot.PlayOneShot(clip);
        else
            PlayPooled(clip, loop);
        m_dicBeginTime[soundEvent] = Clock.RealTime;
    }

    public void StopSoundFx(SOUND_EVENT soundEvent)
    {
        var clip = m_dicAudio.GetValueOrDefault(soundEvent);
        for (var i = m_containerSfx.Count - 1; i >= 0; i--)
        {
            if (m_containerSfx[i].Source.Clip == clip)
                Release(m_containerSfx[i]);
        }
    }

    public void TurnOnSfx(bool isOn)
    {
        m_isOnSfx = isOn;
        m_sourceSfxOneShot.Mute = !isOn;
        foreach (var pooled in m_containerSfx)
            pooled.Source.Mute = !isOn;
    }

    /// <summary>Gives the click sound to every button under <paramref name="ui"/> that has no sound of its own.</summary>
    public void InitDefaultSoundForUI(Node ui)
    {
        foreach (var button in ui.GetAllInChildren<Button>())
        {
            if (button.Node.TryGet<UISoundEvent>() is null)
                button.Node.Add<UISoundEvent>();
        }
    }

    private static string PathOf(SoundConfigData row) => "Sound/" + row.sound_list[0];

    private static SoundManager Create()
    {
        var manager = Stage.Current.Add(new Node(nameof(SoundManager)) { SurvivesSceneLoad = true }).Add<SoundManager>();
        Stage.Current.Provide(manager);
        return manager;
    }

    private void PlayPooled(AudioClip clip, bool loop)
    {
        var pooled = m_poolSfx.TryDequeue(out var idle) ? idle : Node.Add<SoundRoutiner>();
        m_containerSfx.Add(pooled);
        pooled.Source.Mute = !m_isOnSfx;
        pooled.Source.Clip = clip;
        pooled.Source.Loop = loop;
        pooled.Source.Play();
        if (!loop)
            pooled.After(clip.Length, () => Release(pooled));
    }

    private void Release(SoundRoutiner pooled)
    {
        pooled.StopAllRoutines();
        pooled.Source.Clip = null;
        m_containerSfx.Remove(pooled);
        m_poolSfx.Enqueue(pooled);
    }
}
