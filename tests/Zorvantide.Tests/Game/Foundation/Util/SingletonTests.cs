/*
 * Checks how a singleton finds its instance among services already in the scene, and how the
 * internet watcher reports while a request is open. HeldWeb keeps each request unanswered until
 * the test calls Answer, so the state in between can be looked at.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class SingletonTests : WidgetBench
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_service_placed_in_the_scene_is_adopted_and_a_second_one_is_no_fault(int placed)
    {
        var services = Enumerable.Range(0, placed).Select(i => Show(new Service(), new Node($"service{i}"))).ToList();

        var adopted = Service.Instance;

        // Which of two services is adopted is left open; it must only be one of them, stay the
        // same and add no third.
        Assert.Contains(adopted, services);
        Assert.Same(adopted, Service.Instance);
        Assert.Equal(placed, Stage.Root.GetAllInChildren<Service>().Count);
    }

    [Fact]
    public void The_network_counts_as_down_while_a_test_waits_and_without_reach_no_one_is_asked()
    {
        var web = new HeldWeb();
        Stage.Provide<IWeb>(web);
        Stage.Provide(new OutsideSettings());
        var watcher = InternetConntectionWatcher.Instance;
        // The watcher has asked by itself once created; with no request waiting, Dequeue would
        // throw here.
        web.Answer(error: null);
        Step(2);
        Assert.True(watcher.HasInternet);

        List<bool> results = [];
        watcher.CheckInternetImmediately(results.Add);
        Step(2);
        Assert.False(watcher.HasInternet);
        web.Answer(error: "refused");
        Step(2);
        Assert.Equal([false], results);

        web.IsReachable = false;
        watcher.CheckInternetImmediately(results.Add);
        // The answer comes without a step, and Asked stays at 2: the watcher's first request and
        // the check above.
        Assert.Equal([false, false], results);
        Assert.Equal(2, web.Asked);
    }

    private sealed class Service : Singleton_Template<Service>;

    private sealed class HeldWeb : IWeb
    {
        private readonly Queue<TaskCompletionSource<WebReply>> waiting = [];

        public bool IsReachable { get; set; } = true;

        public int Asked { get; private set; }

        public Task<WebReply> Get(string url)
        {
            Asked++;
            waiting.Enqueue(new TaskCompletionSource<WebReply>());
            // Each request is answered before the next is made, so the head of the queue is the
            // one just added.
            return waiting.Peek().Task;
        }

        public void Answer(string? error) => waiting.Dequeue().SetResult(new WebReply([], error));
    }
}
