namespace Zorvantide.Tests.Screens;

/// <summary>Stands between the game and its network, and holds back chosen replies until they are let through.</summary>
internal sealed class SlowWeb : IWeb
{
    private readonly IWeb web;
    private readonly Predicate<string> isSlow;
    private readonly Queue<Action> held = [];

    public SlowWeb(Driver game, Predicate<string> isSlow)
    {
        (web, this.isSlow) = (game.Stage.Get<IWeb>(), isSlow);
        game.Stage.Provide<IWeb>(this);
    }

    public bool IsReachable => web.IsReachable;

    /// <summary>The addresses of the replies held back so far, delivered or not.</summary>
    public List<string> Asked { get; } = [];

    public Task<WebReply> Get(string url)
    {
        var reply = web.Get(url);
        if (!isSlow(url))
            return reply;

        Asked.Add(url);
        var late = new TaskCompletionSource<WebReply>();
        held.Enqueue(() => late.SetResult(reply.Result));
        return late.Task;
    }

    /// <summary>Lets the oldest held reply arrive; there must be one.</summary>
    public void DeliverNext() => held.Dequeue()();
}
