namespace Zorvantide.Game.Foundation;

public static class WaitingDots
{
    /// <summary>Writes a text followed by one, two and three dots in turn, in real time.</summary>
    public static IEnumerator<Wait> Cycle(Label label, string text, Func<bool> until)
    {
        for (int counter = 0; !until(); counter = (counter + 1) % 3)
        {
            label.Text = text + new string('.', counter + 1);
            yield return Wait.RealSeconds(0.4f);
        }
    }
}
