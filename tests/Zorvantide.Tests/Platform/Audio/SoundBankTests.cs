/*
 * Loads two sounds from a recipe file in a temporary folder, waits until SoundBank.AllMade turns
 * true and checks that both clips then hold samples.
 */
namespace Zorvantide.Tests.Platform;

public sealed class SoundBankTests
{
    [Fact]
    public void The_bank_says_its_sounds_are_made_only_once_every_clip_has_its_samples()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.PathOf("Sound"));
        File.WriteAllText(folder.PathOf("Sound/Test.sound"), "Tune music tempo=120 loop=32 room=0.5\n  saw for=8\nClick\n  noise");
        using var stage = new Stage(new StageOptions(new ContentFolder(folder.Root), TimeProvider.System, 1, (_, _) => { }));
        Mixer.Current.HasDevice = true;

        AudioClip[] clips = [SoundBank.Load("Sound/Tune"), SoundBank.Load("Sound/Click")];

        // The samples need not be there when Load returns, hence the wait, which fails after 30
        // seconds.
        Assert.True(SpinWait.SpinUntil(() => SoundBank.AllMade, TimeSpan.FromSeconds(30)));
        Assert.All(clips, clip => Assert.NotNull(clip.Samples));
    }
}
