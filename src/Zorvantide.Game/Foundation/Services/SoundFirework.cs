namespace Zorvantide.Game.Foundation;

/// <summary>Makes the particle effect on its node pop in every frame in which particles die.</summary>
public sealed class SoundFirework : Component
{
    private ParticleSystem particleSystem = null!;
    private int numberParticle;

    protected override void OnEnable() => (particleSystem, numberParticle) = (Node.Get<ParticleSystem>(), 0);

    protected override void Update()
    {
        if (particleSystem.ParticleCount < numberParticle)
            SoundManager.Instance.PlaySoundFx(SoundDefines.SOUND_EVENT.Firework);
        numberParticle = particleSystem.ParticleCount;
    }
}
