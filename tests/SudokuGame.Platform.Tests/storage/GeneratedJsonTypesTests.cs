/*
 * Checks that type information from a source-generated JSON context and from reflection give the
 * same save text under the rules of SaveJson. It also checks the order in which the shared
 * resolver picks between the two.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Platform.Tests.Storage;

[JsonSerializable(typeof(Profile))]
internal sealed partial class ProfileJson : JsonSerializerContext;

public class GeneratedJsonTypesTests
{
    /// <summary>
    /// NaN has no plain JSON number, and the extra 4567 ticks are finer than a millisecond, so both
    /// need care from the save options.
    /// </summary>
    private static Profile Sample() => new()
    {
        name = "Ann",
        firstDateTime = new DateTime(2022, 1, 1, 8, 15, 30, DateTimeKind.Local).AddTicks(4567),
        current = Level.Extreme,
        mistakesOn = false,
        stats = { [Level.Easy] = new Stats { gamesPlayed = 3, bestTime = float.NaN, latestTimes = [312] } },
        months = { [new DateTime(2024, 2, 1)] = 7 },
    };

    [Fact]
    public void AGeneratedContext_WritesAndReadsWhatReflectionDoes_UnderTheSaveRules()
    {
        var reflected = SaveJson.Create(new DefaultJsonTypeInfoResolver());
        var generated = SaveJson.Create(ProfileJson.Default);

        string text = JsonSerializer.Serialize(Sample(), generated);

        Assert.Equal(JsonSerializer.Serialize(Sample(), reflected), text);
        Assert.DoesNotContain(nameof(Profile.MistakesLimitOn), text);
        // Reading with the generated types and writing with reflection must give the same text, so
        // either side can take over the other's saves.
        Assert.Equal(text, JsonSerializer.Serialize(JsonSerializer.Deserialize<Profile>(text, generated), reflected));
    }

    [Fact]
    public void TheResolver_AsksTheAddedContextsFirst_AndReflectionForAnyOtherType()
    {
        GeneratedJsonTypes.Add(ProfileJson.Default);
        var options = SaveJson.Create(GeneratedJsonTypes.Resolver);

        // OriginatingResolver tells which resolver supplied the type. Unlisted is absent from the
        // context, so it must fall through to reflection.
        Assert.Same(ProfileJson.Default, options.GetTypeInfo(typeof(Profile)).OriginatingResolver);
        Assert.IsType<DefaultJsonTypeInfoResolver>(options.GetTypeInfo(typeof(Unlisted)).OriginatingResolver);
        Assert.Equal("{\"count\":3}", JsonSerializer.Serialize(new Unlisted(), options));
    }

    private sealed class Unlisted
    {
        public int count = 3;
    }
}
