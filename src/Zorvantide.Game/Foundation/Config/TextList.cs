namespace Zorvantide.Game.Foundation;

/// <summary>Reads table cells such as "small-medium-large".</summary>
public static class TextList
{
    /// <summary>The entry at <paramref name="index"/>; the empty text outside the list.</summary>
    public static string Entry(string list, int index) => list.Split('-').ElementAtOrDefault(index) ?? "";
}
