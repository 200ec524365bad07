namespace Zorvantide.Dev;

/// <summary>A family of contact sheets. Every class that implements this is drawn by the cast command.</summary>
internal interface ICastSheets
{
    /// <summary>Each sheet's name, and what fills its page: a canvas-sized node on a running stage, which it may step.</summary>
    IEnumerable<(string Name, Action<Node> Fill)> Sheets();
}
