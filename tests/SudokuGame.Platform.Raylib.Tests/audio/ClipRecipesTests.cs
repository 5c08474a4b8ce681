/*
 * Checks the synthesised game sounds by name: a known name must give a short, loud clip that fades
 * near zero and comes out the same on a second call, and an unknown name gives null.
 */
using SudokuGame.Platform.Raylib.Audio;

namespace SudokuGame.Platform.Raylib.Tests.Audio;

public sealed class ClipRecipesTests
{
    [Theory]
    [InlineData("Click")]
    [InlineData("Erase")]
    [InlineData("Fail")]
    [InlineData("Fill")]
    [InlineData("Hint")]
    [InlineData("Pencil")]
    [InlineData("Undo")]
    [InlineData("Win")]
    [InlineData("Wrong")]
    [InlineData("CollectJigsaw")]
    [InlineData("OpenBox")]
    public void Synthesise_GameSound_IsAudibleShortAndTheSameEachTime(string name)
    {
        var samples = ClipRecipes.Synthesise(name)!;

        // The allowed length runs from a fiftieth of a second to two seconds.
        Assert.InRange(samples.Length, ClipSynthesizer.SampleRate / 50, ClipSynthesizer.SampleRate * 2);
        // Widening to int first matters because Math.Abs on a short throws for -32768.
        int peak = samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, short.MaxValue / 2, short.MaxValue);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 200);
        Assert.Equal(samples, ClipRecipes.Synthesise(name));
    }

    [Fact]
    public void Synthesise_UnknownName_GivesNothing() => Assert.Null(ClipRecipes.Synthesise("Applause"));

    [Fact]
    public void Names_AreTheElevenGameSounds() =>
        Assert.Equal(["Click", "CollectJigsaw", "Erase", "Fail", "Fill", "Hint", "OpenBox", "Pencil", "Undo", "Win", "Wrong"], ClipRecipes.Names.Order());
}
