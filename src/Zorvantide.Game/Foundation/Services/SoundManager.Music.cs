using static Zorvantide.Game.Foundation.SoundDefines;

namespace Zorvantide.Game.Foundation;

public sealed partial class SoundManager
{
    private readonly AudioSource m_sourceMusic = new(Mixer.Current);
    private bool m_isOnMusic = true;
    private bool m_isPaused;

    /// <summary>Switches to the track at once, unless it is the one that is playing.</summary>
    public void PlayMusic(SOUND_EVENT soundEvent, bool loop = true)
    {
        if (!m_dicAudio.TryGetValue(soundEvent, out var clip) || (m_sourceMusic.IsPlaying && m_sourceMusic.Clip == clip))
            return;

        // The pause belonged to the track before; a match given up from the pause dialog never lifts it.
        m_isPaused = false;
        m_sourceMusic.Clip = clip;
        m_sourceMusic.Loop = loop;
        if (m_isOnMusic)
            m_sourceMusic.Play();
    }

    public void StopMusic() => m_sourceMusic.Stop();

    public void PauseMusic()
    {
        m_isPaused = true;
        m_sourceMusic.Stop();
    }

    /// <summary>Plays the track again from its beginning.</summary>
    public void UnpauseMusic()
    {
        m_isPaused = false;
        if (!m_sourceMusic.Mute)
            m_sourceMusic.Play();
    }

    public void TurnOnMusic(bool isOn)
    {
        m_isOnMusic = isOn;
        m_sourceMusic.Mute = !isOn;
        if (!isOn)
            m_sourceMusic.Stop();
        else if (!m_isPaused)
            m_sourceMusic.Play();
    }
}
