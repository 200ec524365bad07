namespace Zorvantide.Platform.Outside;

/// <summary>The running game's network, as routines: a reply is handed over on the main thread, in a later frame.</summary>
public static class Web
{
    public static bool IsReachable => Stage.Current.Get<IWeb>().IsReachable;

    public static IEnumerator<Wait> Get(string url, Action<WebReply> answered) =>
        Await(Stage.Current.Get<IWeb>().Get(url), answered);

    public static IEnumerator<Wait> Await(Task<WebReply> request, Action<WebReply> answered)
    {
        yield return Wait.Until(() => request.IsCompleted);
        answered(request.Result);
    }
}
