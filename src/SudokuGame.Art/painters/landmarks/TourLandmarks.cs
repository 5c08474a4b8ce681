/*
 * Maps place names and countries to the methods that draw their landmarks. One table, Places, is
 * the source; two dictionaries are built from it once, when the class is first used, and serve the
 * lookups by place and by country. A lookup finds a drawing method, and Drawn runs it on a new pen
 * that the caller can then paint. Names are matched exactly, including case. OfPlace and CountIn
 * accept unknown names, while InCountry throws for an unknown country or an index outside 0 to
 * CountIn - 1.
 */
namespace SudokuGame.Art.Painters.Landmarks;

/// <summary>
/// The landmark of every place on the world tour: each city and each stamp of the route, with the country it stands in. A
/// country's landmarks, in route order and each once, are its decorations on the map; its first is its emblem.
/// </summary>
internal static class TourLandmarks
{
    /// <summary>
    /// Draw holds the drawing method itself, not a finished picture, so the table costs no shapes
    /// until a landmark is asked for.
    /// </summary>
    private readonly record struct Place(string Country, string Name, Action<LandmarkPen> Draw);

    /// <summary>
    /// The order of rows matters: it sets the index InCountry takes, and a country's first row
    /// supplies its emblem. Names must be unique across all countries, because they become
    /// dictionary keys. A city and its stamp may point to the same method, as Rome and Colosseum
    /// do. This field must also stay above the two dictionaries, since static fields are
    /// initialised in the order they are written and those two read it.
    /// </summary>
    private static readonly Place[] Places =
    [
        new("France", "Paris", EuropeLandmarks.EiffelTower), new("France", "Lyon", EuropeLandmarks.FourviereBasilica),
        new("France", "Arc de Triomphe", EuropeLandmarks.ArcDeTriomphe),
        new("Italy", "Rome", EuropeLandmarks.Colosseum), new("Italy", "Colosseum", EuropeLandmarks.Colosseum),
        new("Italy", "Florence", EuropeLandmarks.FlorenceDuomo), new("Italy", "Ponte Vecchio", EuropeLandmarks.PonteVecchio),
        new("Italy", "Venice", EuropeLandmarks.VeniceGondola),
        new("Spain", "Madrid", EuropeLandmarks.RoyalPalace), new("Spain", "Royal Palace", EuropeLandmarks.RoyalPalace),
        new("Spain", "Barcelona", EuropeLandmarks.SagradaFamilia),
        new("United Kingdom", "London", EuropeLandmarks.BigBen), new("United Kingdom", "Tower Bridge", EuropeLandmarks.TowerBridge),
        new("United Kingdom", "Edinburgh", EuropeLandmarks.EdinburghCastle),
        new("Germany", "Berlin", EuropeLandmarks.BrandenburgGate), new("Germany", "Brandenburg Gate", EuropeLandmarks.BrandenburgGate),
        new("Germany", "Munich", EuropeLandmarks.Frauenkirche),
        new("Greece", "Athens", EuropeLandmarks.Parthenon), new("Greece", "Parthenon", EuropeLandmarks.Parthenon),
        new("Greece", "Thessaloniki", EuropeLandmarks.WhiteTower),
        new("Egypt", "Cairo", NileAndPacificLandmarks.PyramidsOfGiza), new("Egypt", "Pyramids of Giza", NileAndPacificLandmarks.PyramidsOfGiza),
        new("Egypt", "Luxor", NileAndPacificLandmarks.LuxorTemple),
        new("India", "Delhi", AsiaLandmarks.RedFort), new("India", "Red Fort", AsiaLandmarks.RedFort),
        new("India", "Jaipur", AsiaLandmarks.HawaMahal), new("India", "Hawa Mahal", AsiaLandmarks.HawaMahal),
        new("India", "Mumbai", AsiaLandmarks.GatewayOfIndia),
        new("China", "Beijing", AsiaLandmarks.TempleOfHeaven), new("China", "Great Wall", AsiaLandmarks.GreatWall),
        new("China", "Xi'an", AsiaLandmarks.WildGoosePagoda), new("China", "Terracotta Army", AsiaLandmarks.TerracottaArmy),
        new("China", "Shanghai", AsiaLandmarks.OrientalPearlTower),
        new("Japan", "Tokyo", AsiaLandmarks.SensojiTemple), new("Japan", "Senso-ji Temple", AsiaLandmarks.SensojiTemple),
        new("Japan", "Kyoto", AsiaLandmarks.FushimiInari), new("Japan", "Fushimi Inari", AsiaLandmarks.FushimiInari),
        new("Japan", "Osaka", AsiaLandmarks.OsakaCastle),
        new("Australia", "Sydney", NileAndPacificLandmarks.SydneyOperaHouse), new("Australia", "Sydney Opera House", NileAndPacificLandmarks.SydneyOperaHouse),
        new("Australia", "Melbourne", NileAndPacificLandmarks.FlindersStreetStation),
        new("Brazil", "Rio de Janeiro", AmericasLandmarks.ChristTheRedeemer), new("Brazil", "Sugarloaf Mountain", AmericasLandmarks.SugarloafMountain),
        new("Brazil", "Salvador", AmericasLandmarks.SalvadorHouses),
        new("Mexico", "Mexico City", AmericasLandmarks.AngelOfIndependence), new("Mexico", "Chapultepec Castle", AmericasLandmarks.ChapultepecCastle),
        new("Mexico", "Oaxaca", AmericasLandmarks.MonteAlban),
        new("United States", "New York", AmericasLandmarks.StatueOfLiberty), new("United States", "Statue of Liberty", AmericasLandmarks.StatueOfLiberty),
        new("United States", "San Francisco", AmericasLandmarks.GoldenGateBridge),
        new("Canada", "Quebec City", AmericasLandmarks.ChateauFrontenac), new("Canada", "Old Quebec", AmericasLandmarks.ChateauFrontenac),
        new("Canada", "Vancouver", AmericasLandmarks.TotemPole),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated name, and in a static field that makes the whole class
    /// unusable, so a duplicate row shows up at the first use of any member.
    /// </summary>
    private static readonly Dictionary<string, Action<LandmarkPen>> ByPlace = Places.ToDictionary(p => p.Name, p => p.Draw, StringComparer.Ordinal);

    /// <summary>
    /// Grouping keeps the rows of a country in table order, and Distinct then drops repeats. Two
    /// delegates to the same static method compare equal, so Italy's five rows give four landmarks:
    /// the Colosseum, listed for Rome and again under its own name, counts once. Giving a stamp its
    /// own method would therefore raise its country's count and shift the indexes after it.
    /// </summary>
    private static readonly Dictionary<string, Action<LandmarkPen>[]> ByCountry = Places.GroupBy(p => p.Country, StringComparer.Ordinal)
        .ToDictionary(g => g.Key, g => g.Select(p => p.Draw).Distinct().ToArray(), StringComparer.Ordinal);

    /// <summary>The landmark of a city or a stamp, or null for a place the tour does not know.</summary>
    public static LandmarkPen? OfPlace(string place) => ByPlace.TryGetValue(place, out var draw) ? Drawn(draw) : null;

    /// <summary>How many landmarks a country has; 0 for a country the tour does not know.</summary>
    public static int CountIn(string country) => ByCountry.TryGetValue(country, out var draws) ? draws.Length : 0;

    /// <summary>A country's landmark by its place in route order from 0.</summary>
    public static LandmarkPen InCountry(string country, int index) => Drawn(ByCountry[country][index]);

    private static LandmarkPen Drawn(Action<LandmarkPen> draw)
    {
        // A pen only gathers layers and has no way to clear them, so a shared one would pile
        // landmarks on top of each other. A new pen for each call also means that a caller adding
        // shapes to its pen changes no other caller's picture.
        var pen = new LandmarkPen();
        // The method returns nothing; its result is the layers it leaves in the pen.
        draw(pen);
        return pen;
    }
}
