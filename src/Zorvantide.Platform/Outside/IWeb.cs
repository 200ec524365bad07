using System.Text;

namespace Zorvantide.Platform.Outside;

/// <summary>The device's network.</summary>
public interface IWeb
{
    /// <summary>Whether the device reports any network at all, which does not mean that anyone answers on it.</summary>
    bool IsReachable { get; }

    /// <summary>Never fails: no connection, a time-out and an HTTP error status all end in a reply with an error.</summary>
    Task<WebReply> Get(string url);
}

public sealed record WebReply(byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failure(string error) => new([], error);
}
