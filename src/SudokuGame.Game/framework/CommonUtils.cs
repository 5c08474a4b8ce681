namespace SudokuGame.Game.Framework;

/// <summary>Small shared computations: the archive offset of a level file and the day-fixed random number.</summary>
public static partial class CommonUtils
{
    /// <summary>1 to 16: the sum of the text's UTF-16 code units modulo 16, plus 1.</summary>
    public static int GetOffsetByHash(string hashStr)
    {
        var sum = 0L;
        foreach (var unit in hashStr) sum += unit;
        return (int)(sum % 16) + 1;
    }

    /// <summary>A number in [0, 1) fixed by the date, the same on every run and machine.</summary>
    public static double GetFixedRandom(Date date) => GetFixedDouble(date.Year * 380 + date.Month * 31 + date.Day);

    /// <summary>The fractional part of 10000 × sin(seed).</summary>
    public static double GetFixedDouble(int seed)
    {
        var x = 10000 * Math.Sin(seed);
        return x - Math.Floor(x);
    }
}
