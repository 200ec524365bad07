/*
 * Checks which analytics events go out when a counter is added to or set. The tests write counters
 * through the DataAPIManager that a DataRig starts, while a Listener put in the stage's analytics
 * slot records the event names to compare.
 */
using Zorvantide.Platform.Outside;
using static Zorvantide.Game.Foundation.TrackingIndex;

namespace Zorvantide.Tests.Foundation;

public sealed class CountedEventTests : IDisposable
{
    private readonly DataRig game = new();
    private readonly Listener analytics = new();

    /// <summary>
    /// The rig's field initializer has already started the stage, so the listener can be provided
    /// here.
    /// </summary>
    public CountedEventTests() => game.Stage.Provide<IGameAnalytics>(analytics);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Some events depend on the new total, as 7 + 1 sends Block Placed 8 and 8 + 1 nothing. Others
    /// carry the amount: HURTED sends 8 at a total of 58, and CLAIM_DAILY turns 6 into day 7.
    /// </summary>
    [Theory]
    [InlineData(PLACED_BLOCK, 7, 1, "Block Placed 8")]
    [InlineData(PLACED_BLOCK, 8, 1, "")]
    [InlineData(HURTED, 1, 7, "")]
    [InlineData(HURTED, 50, 8, "Received Damage 8")]
    [InlineData(PLAYED_SINGLE_MATCH, 0, 1, "Single Match Played 1; Single Match Played; Fight Enemy Croco")]
    [InlineData(PLAYED_BOSS_MATCH, 15, 1, "Boss Match Played")]
    [InlineData(OPEN_LEGENDARY_CHEST, 1, 1, "Opened Legend Chest Times 2; Open Chest Legend Chest")]
    [InlineData(BUY_LEGENDARY_CHEST, 0, 10, "Buy Chest 10x Legendary Chest")]
    [InlineData(TUTORIAL_STEP_3, 0, 1, "Finish Tutorial Step 3")]
    [InlineData(CLAIM_DAILY, 0, 6, "Claim Daily Reward Day 7")]
    [InlineData(ATTACKED_BOSS, 0, 3, "")]
    public void Report_adds_to_its_counter_and_sends_its_events(TrackingIndex index, int before, int value, string events)
    {
        game.Data.SetDataTracking(index, before);
        // Setting a counter can itself send an event, as it does for boss damage, so the list is
        // emptied first.
        analytics.Heard.Clear();
        game.Data.AddDataTracking(index, value, "Croco");
        Assert.Equal((before + value, events), (game.Data.GetDataMission(index), string.Join("; ", analytics.Heard)));
    }

    [Fact]
    public void Setting_a_counter_is_silent_except_for_boss_damage()
    {
        for (var index = PLACED_BLOCK; index < COUNT; index++) game.Data.SetDataTracking(index, 4);
        Assert.Equal(["Boss Attacked Score 4"], analytics.Heard);
    }

    private sealed class Listener : IGameAnalytics
    {
        public List<string> Heard { get; } = [];

        public void Initialize() { }
        /// <summary>
        /// Only the name is kept.
        /// </summary>
        public void SendDesignEvent(string name, int? value) => Heard.Add(name);
        public void SendProgression(int status, string name) { }
    }
}
