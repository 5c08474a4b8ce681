/*
 * Turns hints into short texts, so that tests can compare whole steps with plain strings. Describe
 * for a hint runs Describe on each step, which collects the fields that are set through the Add
 * overloads and joins them with spaces. Region, Digits, Notes and Cells write the single values
 * and are also called by the tests directly. The order of the fields is fixed and the expected
 * strings depend on it.
 */
using System.Collections;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;

namespace SudokuGame.Engine.Tests.Hints;

/// <summary>
/// One line per step naming every field it sets, cells by index and notes as digits:
/// "visible=3,4 region=Row0 hint=4:5 removed=12:47".
/// </summary>
internal static class HintDescription
{
    public static string Describe(GameHintStep step)
    {
        var parts = new List<string>();
        Add(parts, "visible", step.VisibleCells);
        Add(parts, "related", step.RelatedCells);
        Add(parts, "important", step.ImportantCells);
        if (step.TargetCell != null)
            parts.Add("target=" + step.TargetCell.Index);
        if (step.TargetRegion != null)
            parts.Add("region=" + Region(step.TargetRegion));
        if (step.ClearedCell != null)
            parts.Add("cleared=" + step.ClearedCell.Index);
        // Either half is enough to print the field, so a number without a cell shows up as
        // "hint=:5" instead of being lost.
        if (step.HintCell != null || step.HintNumber != 0)
            parts.Add("hint=" + step.HintCell?.Index + ":" + step.HintNumber);
        Add(parts, "added", step.AddedNotes);
        Add(parts, "removed", step.RemovedNotes);
        Add(parts, "importantNotes", step.ImportantNotes);
        Add(parts, "targetNotes", step.TargetNotes);
        return string.Join(" ", parts);
    }

    public static string[] Texts(GameHintBase hint) => hint.Steps.Select(s => s.HintContent ?? "").ToArray();

    public static string[] Describe(GameHintBase hint) => hint.Steps.Select(Describe).ToArray();

    public static string Region(Region region) => region.RegionType.ToString() + region.RegionIndex;

    /// <summary>
    /// Bit i stands for the number i + 1, so bits 0 and 3 give "14"; an empty set gives "".
    /// </summary>
    public static string Digits(BitArray set) =>
        string.Concat(Enumerable.Range(0, set.Length).Where(i => set[i]).Select(i => (i + 1).ToString()));

    /// <summary>
    /// A missing map gives "null" and an empty one "", so tests can tell them apart. Entries keep
    /// the map's own order.
    /// </summary>
    public static string Notes(IReadOnlyDictionary<Cell, BitArray>? map) =>
        map == null ? "null" : string.Join(",", map.Select(e => e.Key.Index + ":" + Digits(e.Value)));

    /// <summary>
    /// Keeps order and repeats, so a cell listed twice is printed twice.
    /// </summary>
    public static string Cells(IEnumerable<Cell>? cells) =>
        cells == null ? "null" : string.Join(",", cells.Select(c => c.Index));

    /// <summary>The indexes of a region, as <see cref="Cells"/> writes them.</summary>
    public static string Indexes(params IEnumerable<int>[] runs) => string.Join(",", runs.SelectMany(r => r));

    /// <summary>
    /// Null leaves the field out, while an empty list still prints its name, as in "visible=".
    /// </summary>
    private static void Add(List<string> parts, string name, IReadOnlyList<Cell>? cells)
    {
        if (cells != null)
            parts.Add(name + "=" + Cells(cells));
    }

    private static void Add(List<string> parts, string name, IReadOnlyDictionary<Cell, BitArray>? map)
    {
        if (map != null)
            parts.Add(name + "=" + Notes(map));
    }
}
