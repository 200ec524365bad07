namespace Zorvantide.Game.Screens;

/// <summary>Counts the number on its node's label up or down at an even pace, in game time.</summary>
public sealed class ScoreCounter : Component
{
    private const float m_delayTime = 0.05f;

    public ScoreStringFormat? formatNumber;

    private double m_currentScore, m_targetScore;
    private Routine? count;

    public delegate string ScoreStringFormat(double score);

    /// <summary>The value that the label shows, or will show once it has finished counting.</summary>
    public double Heading => IsCounting ? m_targetScore : m_currentScore;

    private bool IsCounting => count is { IsDone: false };

    /// <summary>Shows a value at once, unless a count is already on its way there.</summary>
    public void InitScore(double score)
    {
        if (IsCounting && m_targetScore == score)
            return;

        StopRoutine(count);
        Show(score);
    }

    /// <summary>Counts on from where a running count was heading. Returns 1 for a rise, -1 for a fall, 0 for nothing.</summary>
    public int Add(double score, Action? callback = null, float second = 0.5f)
    {
        if (score == 0)
            return 0;

        Show(Heading);
        StopRoutine(count);
        m_targetScore = m_currentScore + score;
        count = StartRoutine(Count(m_currentScore, second, callback));
        return Math.Sign(score);
    }

    public int InscreaseTo(double score, Action? callback = null, float second = 0.5f) => Add(score - Heading, callback, second);

    public void DecreaseToZero(Action? callback = null, float second = 0.5f) => InscreaseTo(0, callback, second);

    public void UpdateTextScore() =>
        Node.Get<Label>().Text = formatNumber?.Invoke(m_currentScore) ?? FormattableString.Invariant($"{m_currentScore}");

    private IEnumerator<Wait> Count(double m_beginScore, float m_countTime, Action? m_completeCallback)
    {
        double start = Clock.Time;
        while ((Clock.Time - start) / m_countTime is < 1 and var progress)
        {
            Show(double.Lerp(m_beginScore, m_targetScore, progress));
            yield return Wait.Seconds(m_delayTime);
        }

        Show(m_targetScore);
        m_completeCallback?.Invoke();
    }

    private void Show(double score)
    {
        m_currentScore = score;
        UpdateTextScore();
    }
}
