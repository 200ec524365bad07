namespace Zorvantide.Local;

/// <summary>Shows the configured page in the browser. Without one there is no store to visit.</summary>
public sealed class LocalStorePage(string url, Action<Uri>? browse) : IStorePage
{
    public void Open()
    {
        if (WebAddress.Parse(url) is { } address) browse?.Invoke(address);
    }
}
