/*
 * Compares the segment lookups of BandTables with a plain loop for three grid sizes. A band is a
 * word with one bit per cell, and a segment is the part of a row inside one box. Random bands go
 * through both the direct and the by-rows path, which must agree with the loop.
 */
using SudokuGame.Engine.Engine.Counting;

namespace SudokuGame.Engine.Tests.Engine.Counting;

public class BandTablesTests
{
    [Fact]
    public void Segments_AndTheirCells_MatchEachSegmentsCellsOnEveryPath()
    {
        Check<BandShape6x6>();
        Check<BandShape9x9>();
        Check<BandShape16x16>();
    }

    /// <summary>
    /// Runs 2000 bands for one shape; seeding with the line count keeps them the same on each run.
    /// </summary>
    private static void Check<TShape>() where TShape : struct, IBandShape
    {
        int n = TShape.LineCount, width = TShape.BoxWidth, height = TShape.BoxHeight, stacks = n / width;
        var random = new Random(n);
        for (var k = 0; k < 2000; k++)
        {
            // Sparse words as well as dense ones, so that empty and single segments both come up.
            var band = (ulong)random.NextInt64() & (ulong)random.NextInt64() & (ulong)random.NextInt64();
            // Clears bits beyond the band's cells. A 16x16 band fills all 64 bits and is skipped,
            // because C# would treat a shift by 64 as a shift by 0 and the mask would wipe the
            // band.
            if (height * n < 64)
                band &= (1UL << (height * n)) - 1;
            var segments = 0;
            ulong cells = 0;
            for (var r = 0; r < height; r++)
            {
                for (var s = 0; s < stacks; s++)
                {
                    // On 9x9, row 1 and stack 2 give 7 << 15, the cells 15 to 17, and segment bit
                    // 5.
                    var segment = ((1UL << width) - 1) << (r * n + s * width);
                    if ((band & segment) == 0)
                        continue;
                    segments |= 1 << (r * stacks + s);
                    // Adds the whole segment even if the band has only one of its cells, as
                    // CellsOfSegments is expected to do.
                    cells |= segment;
                }
            }
            Assert.Equal(segments, BandTables<TShape>.Segments(band));
            Assert.Equal(segments, BandTables<TShape>.SegmentsByRows(BandTables<TShape>.Fold(band)));
            Assert.Equal(cells, BandTables<TShape>.CellsOfSegments(segments));
            Assert.Equal(cells, BandTables<TShape>.CellsOfSegmentsByRows(segments));
        }
    }
}
