using System.Numerics;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>
/// Where the stops stand in a map element, measured from the element's top edge: the route winds from the bottom right to the
/// top, four stops an element, so that the last stop of one element leads on to the first of the next.
/// </summary>
public static class TourMapLayout
{
    public const float NodeSize = 150f;
    private const float DotSpacing = 34f;
    private const float DotClearance = 78f;

    /// <summary>The four stops of a cycle element, bottom to top.</summary>
    public static readonly Vector2[] Slots = [new(230f, -559f), new(40f, -399f), new(-230f, -239f), new(-40f, -79f)];

    /// <summary>Level 1 in the first element: where a last slot stands in the element below the next one.</summary>
    public static readonly Vector2 StartSlot = Slots[^1];

    /// <summary>The stop before slot j, seen from the same element's top edge (slot 0 follows the element below).</summary>
    public static Vector2 PreviousOf(int slot) => slot > 0 ? Slots[slot - 1] : Slots[^1] - new Vector2(0f, ActivityTourPanel.CycleElementY);

    /// <summary>The dots of the dotted way between two stops, relative to the second one, clear of both markers.</summary>
    public static List<Vector2> RouteDots(Vector2 from, Vector2 to)
    {
        var dots = new List<Vector2>();
        var way = from - to;
        float length = way.Length();
        float room = length - 2f * DotClearance;
        if (room <= 0f) return dots;
        int count = (int)(room / DotSpacing) + 1;
        float step = count > 1 ? room / (count - 1) : 0f;
        var direction = way / length;
        for (int i = 0; i < count; i++) dots.Add(direction * (DotClearance + (count > 1 ? step * i : room / 2f)));
        return dots;
    }
}
