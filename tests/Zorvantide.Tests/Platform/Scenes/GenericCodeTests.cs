/*
 * Tests which generic types GenericCode picks for compiling ahead, and that compiling them
 * succeeds and ends. NeededBy supplies the types for an assembly, Compile works through a list and
 * counts successes and failures, and CompileAhead does its work on a thread that it returns.
 */
namespace Zorvantide.Tests.Scenes;

public sealed class GenericCodeTests
{
    [Fact]
    public void What_is_compiled_ahead_is_the_frameworks_collections_over_the_games_own_value_types_with_their_views()
    {
        var needed = GenericCode.NeededBy(typeof(FXManager).Assembly).ToHashSet();

        Assert.Contains(typeof(Dictionary<SkillIndex, Node>), needed);
        Assert.Contains(typeof(Dictionary<SkillIndex, Node>.ValueCollection.Enumerator), needed);
        Assert.Contains(typeof(Dictionary<SkillIndex, Node>.Enumerator), needed);

        // Code over the framework's own types, or over references alone, was compiled ahead with the framework.
        Assert.DoesNotContain(typeof(List<Node>), needed);
        Assert.DoesNotContain(typeof(Dictionary<string, int>), needed);
    }

    [Fact]
    public void Compiling_ahead_compiles_every_method_of_a_dictionary_its_enumerators_and_views_and_ends_of_itself()
    {
        // Types nested in a generic type carry its type arguments, so this filter keeps the
        // dictionary together with its enumerators and views.
        var (compiled, failed) = GenericCode.Compile(GenericCode.NeededBy(typeof(FXManager).Assembly)
            .Where(type => type.GenericTypeArguments.SequenceEqual([typeof(SkillIndex), typeof(Node)])));
        Assert.True(compiled > 50, $"{compiled} compiled");
        Assert.Equal(0, failed);

        var thread = GenericCode.CompileAhead(typeof(Stage).Assembly, typeof(FXManager).Assembly);
        // Join returns false on a timeout, so a thread that does not end within a minute fails the
        // test instead of blocking it.
        Assert.True(thread.Join(TimeSpan.FromMinutes(1)));
    }
}
