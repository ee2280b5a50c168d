namespace Kelmo;

// The route search of a zombie toward its current goal.
public partial class Zombie
{
    /// <summary>Searches the route to the current goal; a zombie with a goal and no route asks for a ladder.</summary>
    public bool Path_Finding()
    {
        if (board?.map is null) return false;
        var route = board.map.PathFingding(this);
        if (route is { Count: > 0 })
        {
            path = route;
            return true;
        }
        path.Clear();
        if (prePath.Count > 0) board.zombieManager?.TriggerLadder();
        return false;
    }
}
