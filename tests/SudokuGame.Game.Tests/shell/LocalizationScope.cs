using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Shell;

/// <summary>Puts resources of the test's own in the resource manager for the test's length, then brings back the shipped ones and English.</summary>
internal sealed class LocalizationScope : IDisposable
{
    private readonly ResourceLibrary _previous = ResManager.Instance.Library;

    public LocalizationScope() : this(null)
    {
    }

    private LocalizationScope(ITextSource? texts)
    {
        ResManager.Instance.Attach(new ResourceLibrary(texts ?? Texts, Assets, new TemplateRegistry()));
    }

    /// <summary>Over the tables shipped beside the tests.</summary>
    public static LocalizationScope Shipped() => new(FolderTextSource.BesideProgram());

    public MemoryTextSource Texts { get; } = new();

    public HeadlessAssets Assets { get; } = new();

    /// <summary>A table in the shipped format from key and text pairs.</summary>
    public LocalizationScope Table(int language, params (string Key, string Content)[] rows)
    {
        var json = System.Text.Json.JsonSerializer.Serialize(rows.Select(r => new { key = r.Key, content = r.Content }));
        Texts.Add("Table/Localization/" + Localizer.GetLanguageName(language), json);
        return this;
    }

    public void Dispose()
    {
        ResManager.Instance.Attach(_previous);
        Localizer.Initialize(SystemLanguage.English);
    }
}
