/*
 * Keeps the crews in order, one drag per turn. NextMove works out the next drag from the current
 * layout, or null when all is tidy. The main screen uses it to decide whether to open the panel,
 * and the open panel repeats it until nothing is left, then hires or closes.
 */
namespace WinterYard.Harness;

/// <summary>Merges every pair of crews, and keeps the best four at work.</summary>
sealed class Foreman(Playtest game, Finger finger)
{
    readonly record struct Place(bool IsAtWork, int Index, TypeCrew Level);

    public bool OpenPanelIfUntidy() => NextMove() is not null && finger.Press(game.Ui.uiMission.btnCrew);

    public bool PlayPanel(bool wantsToHire)
    {
        if (game.Ui.IsPopupOpen)
        {
            return false;
        }

        if (NextMove() is var (from, to))
        {
            return finger.Drag(PointOf(from), PointOf(to));
        }

        // A mission that has been done keeps asking until it is claimed.
        bool isClaimWaiting = game.Ui.uiMission.btnClaimMission.Node.Active;
        // Closing while a claim waits takes the player back to the main screen, where the claim is
        // pressed first.
        return (wantsToHire && !isClaimWaiting && finger.Press(game.Ui.crewPanel.btnBuyCrew))
            || finger.Press(game.Ui.crewPanel, "Close");
    }

    (Place From, Place To)? NextMove()
    {
        Place[] resting = [.. game.Data.CrewBarracks.Select((level, index) => new Place(false, index, level))];
        Place[] working = [.. game.Data.SlotCrewDetails.Select((slot, index) => new Place(true, index, slot.typeCrewWorking))];
        // Resting crews come first, so in a mixed pair First is the resting one and the drag ends
        // on the work slot.
        var equals = resting.Concat(working)
            .Where(place => place.Level is not (TypeCrew.None or TypeCrew.GreatCrane))
            .GroupBy(place => place.Level)
            .FirstOrDefault(level => level.Count() > 1);
        if (equals is not null)
        {
            return (equals.First(), equals.Last());
        }

        (Place best, Place weakest) = (resting.MaxBy(place => place.Level), working.MinBy(place => place.Level));
        // Strictly greater, or two places of equal level, such as two GreatCrane, would be swapped
        // for ever.
        return best.Level > weakest.Level ? (best, weakest) : null;
    }

    Vector2 PointOf(Place place) => place.IsAtWork ? game.WorkSlot(place.Index) : game.Cell(place.Index);
}
