using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Shell;

/// <summary>Resources of the test's own to start the localisation over; at the end the localisation is the shipped English again.</summary>
internal sealed class LocalizationScope : IDisposable
{
    public LocalizationScope() : this(null)
    {
    }

    private LocalizationScope(ITextSource? texts)
    {
        Resources = new ResManager(new ResourceLibrary(texts ?? Texts, Assets, new TemplateRegistry()));
    }

    /// <summary>Over the tables shipped beside the tests.</summary>
    public static LocalizationScope Shipped() => new(FolderTextSource.BesideProgram());

    public MemoryTextSource Texts { get; } = new();

    public HeadlessAssets Assets { get; } = new();

    public ResManager Resources { get; }

    /// <summary>A table in the shipped format from key and text pairs.</summary>
    public LocalizationScope Table(int language, params (string Key, string Content)[] rows)
    {
        var json = System.Text.Json.JsonSerializer.Serialize(rows.Select(r => new { key = r.Key, content = r.Content }));
        Texts.Add("Table/Localization/" + Localizer.GetLanguageName(language), json);
        return this;
    }

    /// <summary>Starts the localisation in the language over these resources.</summary>
    public void Start(int language) => Localizer.Initialize(language, Resources);

    public void Dispose() => Localizer.Initialize(SystemLanguage.English, new ResManager());
}
