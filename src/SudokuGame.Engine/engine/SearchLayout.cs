using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SudokuGame.Engine.Engine;

/// <summary>
/// The per-size tables and state-frame layout of <see cref="CandidateSearch"/>. A region is addressed by its slot,
/// index times 3 plus 0 for its box, 1 for its row and 2 for its column, so ascending slots follow the hidden-single
/// scan order (index, then box, row, column).
/// </summary>
internal sealed unsafe class SearchLayout
{
    private static readonly SearchLayout Layout6x6 = new(GridConfig.Grid6x6);
    private static readonly SearchLayout Layout9x9 = new(GridConfig.Grid9x9);
    private static readonly SearchLayout Layout16x16 = new(GridConfig.Grid16x16);

    private readonly byte[] mTables;

    private SearchLayout(GridConfig config)
    {
        LineCount = config.LineCount;
        CellCount = config.CellCount;
        SlotCount = 3 * LineCount;
        WordCount = (CellCount + 63) / 64;
        PeerCount = config.UnitIndexes[0].Length;
        FullMask = (1 << LineCount) - 1;

        var cellSlotsSize = 3 * CellCount;
        var peersSize = 2 * CellCount * PeerCount;
        var slotCellsSize = 2 * SlotCount * LineCount;
        mTables = GC.AllocateArray<byte>(cellSlotsSize + peersSize + slotCellsSize + 8, pinned: true);
        var start = (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(mTables));
        CellSlots = start;
        Peers = (ushort*)((nuint)(start + cellSlotsSize + 1) & ~(nuint)1);
        SlotCells = Peers + CellCount * PeerCount;

        for (var index = 0; index < CellCount; index++)
        {
            var cell = config.GetCell(index);
            CellSlots[3 * index] = (byte)(3 * cell.BoxIndex);
            CellSlots[3 * index + 1] = (byte)(3 * cell.Row + 1);
            CellSlots[3 * index + 2] = (byte)(3 * cell.Col + 2);
            for (var k = 0; k < PeerCount; k++)
                Peers[index * PeerCount + k] = (ushort)config.UnitIndexes[index][k];
        }
        for (var i = 0; i < LineCount; i++)
        {
            for (var k = 0; k < LineCount; k++)
            {
                SlotCells[(3 * i) * LineCount + k] = (ushort)config.Boxes[i].CellIndexes[k];
                SlotCells[(3 * i + 1) * LineCount + k] = (ushort)config.Rows[i].CellIndexes[k];
                SlotCells[(3 * i + 2) * LineCount + k] = (ushort)config.Columns[i].CellIndexes[k];
            }
        }

        // Frame: cell bitboards and per-digit slot masks first (8-byte aligned), then the 16-bit and 8-bit arrays.
        SinglesOffset = 0;
        EmptiesOffset = SinglesOffset + 8 * WordCount;
        CountOneOffset = EmptiesOffset + 8 * WordCount;
        MasksOffset = CountOneOffset + 8 * LineCount;
        SupportOffset = MasksOffset + 2 * CellCount;
        PlacedOffset = SupportOffset + 2 * SlotCount;
        ValuesOffset = PlacedOffset + 2 * SlotCount;
        CountsOffset = ValuesOffset + CellCount;
        FrameSize = (CountsOffset + LineCount * SlotCount + 63) & ~63;
    }

    public int LineCount { get; }

    public int CellCount { get; }

    public int SlotCount { get; }

    public int WordCount { get; }

    public int PeerCount { get; }

    public int FullMask { get; }

    /// <summary>Per cell its box, row and column slots.</summary>
    public byte* CellSlots { get; }

    /// <summary>Per cell its peers in the configuration's order.</summary>
    public ushort* Peers { get; }

    /// <summary>Per slot its cells in the region's order.</summary>
    public ushort* SlotCells { get; }

    public int SinglesOffset { get; }

    public int EmptiesOffset { get; }

    public int CountOneOffset { get; }

    public int MasksOffset { get; }

    public int SupportOffset { get; }

    public int PlacedOffset { get; }

    public int ValuesOffset { get; }

    public int CountsOffset { get; }

    public int FrameSize { get; }

    public static SearchLayout Of(GridConfig config) => config.LineCount switch
    {
        6 => Layout6x6,
        16 => Layout16x16,
        _ => Layout9x9,
    };
}
