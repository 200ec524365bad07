namespace Zorvantide.Local;

internal static class WebAddress
{
    /// <summary>Null for anything but a whole http or https address.</summary>
    public static Uri? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
