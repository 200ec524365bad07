namespace Zorvantide.Game.Look;

/// <summary>Lets an effect build up for a while, then ends the build-up with its burst.</summary>
public sealed class UpgradeFXTrigger : Component
{
    public required ParticleSystem hold;

    /// <summary>Seconds of playing before the burst.</summary>
    public float m_interval = 1;

    private ParticleSystem own = null!;
    private float m_timer;

    protected override void OnCreate() => own = Node.Get<ParticleSystem>();

    protected override void Update()
    {
        if (own.IsPlaying)
        {
            m_timer += Clock.DeltaTime;
            if (m_timer < m_interval) return;
            hold.TriggerSubEmitter(0);
            hold.Stop();
        }

        m_timer = 0;
    }

    protected override void OnDisable()
    {
        own.Stop();
        m_timer = 0;
    }
}
