namespace Zorvantide.Game.Foundation;

/// <summary>Makes the button on its node play a sound when clicked.</summary>
public sealed class UISoundEvent : Component
{
    public SoundDefines.SOUND_EVENT SoundEvent { get; set; } = SoundDefines.SOUND_EVENT.Click;

    public void PlaySoundByEventID() => SoundManager.Instance.PlaySoundFx(SoundEvent);

    protected override void OnCreate() => Node.Get<Button>().Clicked += PlaySoundByEventID;
}
