namespace Zorvantide.Dev;

/// <summary>One kind of content, held against what the code expects. Every class derived from this is run by the check.</summary>
public abstract class ContentRule
{
    private readonly List<string> faults = [];

    /// <summary>A stage is running and the design tables are loaded, so a rule can use the game's own readers.</summary>
    public IReadOnlyList<string> FindFaults(Project project)
    {
        try
        {
            Check(project);
        }
        catch (Exception error)
        {
            // Content bad enough to stop one rule should not hide what the others find.
            faults.Add($"{GetType().Name} could not finish: {error.Message}");
        }

        return faults;
    }

    protected abstract void Check(Project project);

    protected void Require(bool holds, string fault)
    {
        if (!holds) faults.Add(fault);
    }
}
