/*
 * Checks which sounds are started and which can be heard as effects and music are played,
 * switched, paused and stopped. Two views are compared: game.Heard lists the clips started, in
 * order, and Mixer.Current.Audible() gives those sounding now. A sound that is kept going in
 * silence shows up only in the second, once its switch is turned on.
 */
using static Zorvantide.Game.Foundation.SoundDefines.SOUND_EVENT;

namespace Zorvantide.Tests.Foundation;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Fields are set in the order written, so the driver exists before the manager's instance is
    /// read.
    /// </summary>
    private readonly Driver game = Driver.Veteran();
    private readonly SoundManager sound = SoundManager.Instance;

    public SoundManagerTests()
    {
        // The music is stopped and start-up sounds get time to run out, so that the list holds
        // only what the test itself causes.
        sound.StopMusic();
        game.Wait(10);
        game.Heard.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_event_plays_its_own_clip_but_only_once_a_frame()
    {
        var events = Enum.GetValues<SoundDefines.SOUND_EVENT>();
        // No frame passes in this loop, so the second round of events must add nothing; None has
        // no clip.
        foreach (var soundEvent in events.Concat(events))
            sound.PlaySoundFx(soundEvent);

        Assert.Equal(events.Where(each => each != None).Select(each => each.ToString()), game.Heard);
        Assert.Equal(142, game.Heard.Count);
    }

    [Fact]
    public void A_loop_started_with_effects_off_is_heard_once_they_are_on_and_until_it_is_stopped()
    {
        sound.TurnOnSfx(false);
        sound.PlaySoundFx(EffectsUI_SearchingRanked, playOneShot: false, loop: true);
        game.Wait(30);
        Assert.Empty(Mixer.Current.Audible());

        sound.TurnOnSfx(true);
        sound.PlaySoundFx(EffectsUI_SearchingRanked);
        // The two are the loop begun in silence and the single play just above. Stopping the event
        // leaves one of them.
        Assert.Equal(2, Mixer.Current.Audible().Count);

        sound.StopSoundFx(EffectsUI_SearchingRanked);
        Assert.Single(Mixer.Current.Audible());
    }

    [Fact]
    public void A_playing_track_is_not_restarted_and_one_set_in_silence_starts_with_the_switch()
    {
        sound.PlayMusic(BGM_Ingame);
        sound.PlayMusic(BGM_Ingame);
        sound.TurnOnMusic(false);
        sound.PlayMusic(BGM_VS);
        // The repeated call adds no second start, and the track chosen while music is off is
        // remembered but not started.
        Assert.Equal(["BGM_Ingame"], game.Heard);

        sound.TurnOnMusic(true);
        Assert.Equal(["BGM_VS"], Mixer.Current.Audible());
    }

    [Fact]
    public void The_switch_stays_silent_in_a_pause_but_not_after_giving_up()
    {
        sound.PlayMusic(BGM_Ingame);
        sound.PauseMusic();
        sound.TurnOnMusic(true);
        Assert.Empty(Mixer.Current.Audible());

        // Choosing a new track ends the pause, so turning the switch off and on brings it back.
        sound.PlayMusic(BGM_Mainmenu);
        sound.TurnOnMusic(false);
        sound.TurnOnMusic(true);
        Assert.Equal(["BGM_Mainmenu"], Mixer.Current.Audible());
    }

    [Fact]
    public void Fireworks_pop_once_a_burst_and_not_for_being_switched_off_and_on()
    {
        var fireworks = game.Stage.Add(Effects.Fireworks("fireworks", 100, 100));
        game.Wait(10);
        // That is about one pop a second over ten seconds. Reactivating the node must not cause an
        // extra one in the half second that follows.
        Assert.InRange(game.Heard.Count(name => name == nameof(Firework)), 10, 12);

        game.Heard.Clear();
        fireworks.Reactivate();
        game.Wait(0.5);
        Assert.DoesNotContain(nameof(Firework), game.Heard);
    }

    [Fact]
    public void Buttons_get_the_click_unless_they_have_a_sound_of_their_own()
    {
        var page = game.Stage.Add(new Node("page", new Node("plain"), new Node("close"), new Node("silent")));
        // ToList runs the query just once; left lazy, it would add another button to each node
        // whenever it was read.
        var buttons = page.Children.Select(node => node.Add<Button>()).ToList();
        page.Find("close").Add<UISoundEvent>().SoundEvent = Close;
        page.Find("silent").Add<UISoundEvent>().SoundEvent = None;

        sound.InitDefaultSoundForUI(page);
        foreach (var button in buttons)
        {
            button.Click();
            // Each click gets a frame of its own, so the limit on repeated sounds within a frame
            // cannot hide one.
            game.Step();
        }

        Assert.Equal(["Click", "Close"], game.Heard);
    }
}
