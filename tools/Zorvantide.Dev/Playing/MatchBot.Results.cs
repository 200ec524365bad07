namespace Zorvantide.Dev;

// From the end of a match to its claim.
public sealed partial class MatchBot
{
    /// <summary>Swipes through the finish of a won match, if there is one, and waits for the result dialog to settle.</summary>
    public DialogIndex ReachResult()
    {
        game.Until(() => Top is not null || Swipe(), what: "the result dialog");
        game.Wait(1);
        return Top!.Value;
    }

    /// <summary>Goes on to the result dialog and returns its claim button.</summary>
    public Node ReachClaim()
    {
        var dialog = ReachResult();
        return game.FindAll($"{dialog}/btnClaim").FirstOrDefault() ?? game.Find($"{dialog}/btnBack");
    }

    /// <summary>Plays the match, claims its result, and tells whether it was won.</summary>
    public bool PlayAndClaim()
    {
        var isWon = PlayOut();
        game.Click(ReachClaim());
        game.Wait(1);
        return isWon;
    }

    /// <summary>One flick across the beaten opponent, if the finish shows one; tells whether there was one.</summary>
    public bool Flick()
    {
        if (game.FindAll("FinishView/charCollider") is not [var opponent, ..])
            return false;

        game.Drag(Driver.CentreOf(opponent) - 3 * Vector2.UnitX, Driver.CentreOf(opponent) + 3 * Vector2.UnitX, DragSeconds);
        return true;
    }

    /// <summary>A flick and a moment to take it in. It never ends the wait by itself.</summary>
    private bool Swipe()
    {
        Flick();
        game.Wait(0.3);
        return false;
    }
}
