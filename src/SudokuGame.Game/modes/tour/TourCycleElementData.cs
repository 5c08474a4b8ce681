namespace SudokuGame.Game.Modes.Tour;

/// <summary>One element of the tour map: the first holds level 1 alone, every further one the next four levels of the route.</summary>
public sealed class TourCycleElementData(List<int> levelIds, int index, bool isStartElement)
{
    public const int LevelsPerElement = 4;

    public bool IsStartElement { get; } = isStartElement;

    /// <summary>The levels shown, in the order of the element's node slots.</summary>
    public List<int> LevelIds { get; } = levelIds;

    /// <summary>The element's place in the map, 0 for the first.</summary>
    public int Index { get; } = index;

    /// <summary>The map's elements, bottom to top, for the route's rows in play order; none for an empty route.</summary>
    public static List<TourCycleElementData> Build(IReadOnlyList<ActivityTourConfig> rows)
    {
        var elements = new List<TourCycleElementData>();
        if (rows.Count == 0) return elements;
        elements.Add(new TourCycleElementData([rows[0].levelId], 0, true));
        for (int start = 1; start < rows.Count; start += LevelsPerElement)
        {
            var ids = new List<int>(LevelsPerElement);
            for (int i = start; i < rows.Count && i < start + LevelsPerElement; i++) ids.Add(rows[i].levelId);
            elements.Add(new TourCycleElementData(ids, elements.Count, false));
        }
        return elements;
    }
}
