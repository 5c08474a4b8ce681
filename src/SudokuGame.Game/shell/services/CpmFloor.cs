using System.Globalization;

namespace SudokuGame.Game.Shell.Services;

/// <summary>
/// The price floor ("mCv4b") handed to the advertising network per advert format and country, from the CPM of the highest loaded
/// revenues: a fixed value at the top band, else the CPM plus an addend. Bands are tested from the highest down, inclusive. No
/// value for a country without a row. The text is the sum in general format to 15 significant digits (6.5 + 20 gives "26.5", never
/// the binary remainder of 0.1 + 1.8), invariant, so the network reads the same number on every device.
/// </summary>
public static class CpmFloor
{
    public static string? Rewarded(string country, double cpm) => country switch
    {
        "USA" => cpm >= 20 ? "150" : cpm >= 5.5 ? Plus(cpm, 50) : Plus(cpm, 30),
        _ => null,
    };

    public static string? Banner(string country, double cpm) => country switch
    {
        "BRA" => cpm >= 0.2 ? "5" : cpm >= 0.1 ? Plus(cpm, 1.3) : cpm >= 0.02 ? Plus(cpm, 1.0) : Plus(cpm, 0.8),
        "USA" => cpm >= 0.65 ? "20" : cpm >= 0.45 ? Plus(cpm, 4.5) : Plus(cpm, 3),
        "DEU" or "JPN" or "TWN" or "SGP" => cpm >= 0.22 ? "8" : cpm >= 0.04 ? Plus(cpm, 1.8) : Plus(cpm, 1.2),
        "GBR" or "AUT" or "NZL" or "CHE" or "CAN" => cpm >= 0.44 ? "12" : cpm >= 0.09 ? Plus(cpm, 1.6) : Plus(cpm, 1.3),
        _ => null,
    };

    public static string? Interstitial(string country, double cpm) => country switch
    {
        "BRA" => cpm >= 4 ? "35" : cpm >= 1 ? Plus(cpm, 10) : Plus(cpm, 6),
        "USA" => cpm >= 27 ? "150" : cpm >= 19 ? Plus(cpm, 90) : cpm >= 8 ? Plus(cpm, 70) : Plus(cpm, 40),
        "DEU" or "JPN" or "TWN" or "SGP" => cpm >= 5.6 ? "110" : cpm >= 1.6 ? Plus(cpm, 20) : Plus(cpm, 8),
        "GBR" or "AUT" or "NZL" or "CHE" or "CAN" => cpm >= 12 ? "150" : cpm >= 2 ? Plus(cpm, 20) : Plus(cpm, 8),
        _ => null,
    };

    private static string Plus(double cpm, double addend) => (cpm + addend).ToString("G15", CultureInfo.InvariantCulture);
}
