/*
 * Checks how texts and images get their language: which table is loaded, what a key shows when
 * text or arguments are missing, and how live components follow a change. The current language
 * belongs to the whole process, so tests that depend on it start it through a LocalizationScope
 * held in a using declaration. A scope holds either the shipped tables or small ones that the test
 * writes itself. Keys without a text come back as themselves, which lets callers pass plain
 * messages too.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Shell.Localisation;

// Starts the process's display language over tables of its own.
[Collection(ProcessWideShellState.Name)]
public class LocalizerTests
{
    [Theory]
    [InlineData(SystemLanguage.Korean, "쉬움")]
    [InlineData(SystemLanguage.ChineseTraditional, "簡單")]
    [InlineData(SystemLanguage.German, "Leicht")]
    [InlineData(SystemLanguage.English, "Easy")]
    public void Initialize_LoadsTheShippedTableOfTheLanguage(int language, string easy)
    {
        using var scope = LocalizationScope.Shipped();
        scope.Start(language);
        Assert.Equal((language, easy), (Localizer.Language, Localizer.Localize("diff.easy")));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "You")]
    [InlineData(SystemLanguage.German, "Du")]
    [InlineData(SystemLanguage.Japanese, "あなた")]
    public void LocalPlayer_IsNamedInTheLanguage_UntilANameIsSet(int language, string you)
    {
        using var scope = LocalizationScope.Shipped();
        scope.Start(language);
        var local = new LocalGameServices();
        // Read before a name is assigned, since from then on the assigned name replaces the word
        // taken from the language.
        string unnamed = local.UserName;
        local.UserName = "Ada";

        Assert.Equal((you, "Ada"), (unnamed, local.UserName));
    }

    [Fact]
    public void Language_SetToTheCurrentOne_SendsNothingAndReloadsNothing()
    {
        using var scope = new LocalizationScope().Table(SystemLanguage.English, ("k", "first"));
        scope.Start(SystemLanguage.English);
        var changes = 0;
        // Subscribed after Start, so the count covers only the assignments made below.
        using var listening = EventManager.Register<ChangeLanguageEvent>().Subscribe(_ => changes++);
        // Replaces the table behind the loaded one. Still reading "first" afterwards proves that
        // setting the same language did not load it again.
        scope.Table(SystemLanguage.English, ("k", "second"));

        Localizer.Language = SystemLanguage.English;
        Assert.Equal((0, "first"), (changes, Localizer.Localize("k")));

        // French has no table here, yet the change is still announced, and exactly once.
        Localizer.Language = SystemLanguage.French;
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// Too few arguments give the text as written instead of an error. The d2 format pads 7 to 07,
    /// and a missing key is returned without formatting even though it contains a placeholder.
    /// </summary>
    [Theory]
    [InlineData("pair", new object[] { 3, 9 }, "3/9")]
    [InlineData("pair", new object[] { }, "{0}/{1}")]
    [InlineData("pair", new object[] { 3 }, "{0}/{1}")]
    [InlineData("clock", new object[] { 7 }, "07 min")]
    [InlineData("plain", new object[] { }, "no braces")]
    [InlineData("missing.{0}", new object[] { 5 }, "missing.{0}")]
    public void Localize_WithArguments_FormatsOrShowsTheTextAsWrittenOrTheKey(string key, object[] args, string shown)
    {
        using var scope = new LocalizationScope().Table(SystemLanguage.English, ("pair", "{0}/{1}"), ("clock", "{0:d2} min"), ("plain", "no braces"));
        scope.Start(SystemLanguage.English);
        Assert.Equal(shown, Localizer.Localize(key, args));
    }

    [Fact]
    public void Localize_WithoutArguments_GivesTheTextUnformattedAndAMissingKeyItself()
    {
        using var scope = new LocalizationScope().Table(SystemLanguage.English, ("pair", "{0}/{1}"));
        scope.Start(SystemLanguage.English);
        // The second key is a whole sentence that no table holds, so a message passed in place of
        // a key reaches the player unchanged.
        Assert.Equal(("{0}/{1}", "Network error, please try again later."),
            (Localizer.Localize("pair"), Localizer.Localize("Network error, please try again later.")));
    }

    [Fact]
    public void LoadLanguage_MissingOrBrokenTable_LeavesEveryKeyShowingItself()
    {
        using var scope = new LocalizationScope().Table(SystemLanguage.English, ("k", "text"));
        // The French table is cut off in the middle of its JSON and German has none at all. Both
        // must show the key, so the English text neither lingers nor serves as a fallback.
        scope.Texts.Add("Table/Localization/French", "[{\"key\": ");
        scope.Start(SystemLanguage.English);
        Localizer.Language = SystemLanguage.French;
        Assert.Equal("k", Localizer.Localize("k"));
        Localizer.Language = SystemLanguage.German;
        Assert.Equal("k", Localizer.Localize("k"));
    }

    /// <summary>
    /// 42 is not a named difficulty and ends in the same result as the 16x16 grid instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(SudokuDifficulty.Easy, "diff.easy")]
    [InlineData(SudokuDifficulty.Extreme, "diff.extreme")]
    [InlineData(SudokuDifficulty.Grid6x6, "6x6")]
    [InlineData(SudokuDifficulty.Grid16x16, "16x16")]
    [InlineData((SudokuDifficulty)42, "16x16")]
    public void GetDifficultyKey_GivesTheTableKeyOrTheGridSize(SudokuDifficulty difficulty, string key) =>
        Assert.Equal(key, Localizer.GetDifficultyKey(difficulty));

    /// <summary>
    /// No scope is started here, because these names do not depend on the language in use.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, "Français")]
    [InlineData(SystemLanguage.Korean, "한국어")]
    [InlineData(SystemLanguage.ChineseTraditional, "繁體中文")]
    [InlineData(SystemLanguage.ChineseSimplified, "简体中文")]
    [InlineData(SystemLanguage.Portuguese, "Português")]
    public void DisplayNames_AreEachLanguagesOwnNameForItself(int language, string name) => Assert.Equal(name, Localizer.GetDisplayName(language));

    /// <summary>
    /// Months count from 1, and the flag selects the key in capitals: 12 with true gives
    /// common.dec.caps.
    /// </summary>
    [Fact]
    public void FixedKeys_WeekdaysFromMondayAndMonthCapitals()
    {
        Assert.Equal(("date.mon", "date.sun"), (Localizer.GetWeekKey(DayOfWeek.Monday), Localizer.GetWeekKey(DayOfWeek.Sunday)));
        Assert.Equal(("common.jan", "common.dec.caps"), (Localizer.GetMonthKey(1, false), Localizer.GetMonthKey(12, true)));
    }

    [Fact]
    public void LanguageChange_RefreshesEveryLiveTextAndImageAtOnce()
    {
        using var scope = new LocalizationScope()
            .Table(SystemLanguage.English, ("title", "Level {0}"), ("tip", "Tap a cell"))
            .Table(SystemLanguage.French, ("title", "Niveau {0}"), ("tip", "Touchez une case"));
        // The same name exists in a folder per language, so the image's key "Banner" leads to a
        // different sprite in each.
        var english = scope.Assets.AddSprite("Localization/Sprite/English/Banner");
        var french = scope.Assets.AddSprite("Localization/Sprite/French/Banner");
        scope.Start(SystemLanguage.English);
        var host = new HeadlessHost();
        var title = host.Root.AddChild("Title").AddComponent<Text>();
        var tip = host.Root.AddChild("Tip").AddComponent<Text>();
        var hidden = host.Root.AddChild("Hidden").AddComponent<Text>();
        var banner = host.Root.AddChild("Banner").AddComponent<Image>();
        title.Localize("title", 4);
        tip.Localize("tip");
        hidden.Localize("tip");
        // Hidden after it got its key, to prove that a language change also reaches texts that are
        // not active.
        hidden.Node.Hide();
        banner.Localize("Banner");
        host.Step();
        Assert.Equal(("Level 4", "Tap a cell", english), (title.Content, tip.Content, banner.Sprite));

        Localizer.Language = SystemLanguage.French;
        // No step lies between the change and this check, so the refresh has to happen while the
        // language is being set.
        Assert.Equal(("Niveau 4", "Touchez une case", "Touchez une case", french), (title.Content, tip.Content, hidden.Content, banner.Sprite));

        // Passing arguments alone keeps the key and swaps the values, so the French "Niveau {0}"
        // is filled with 5 in place of 4.
        title.Node.GetComponent<LocalizationText>()!.Localize([5]);
        Assert.Equal("Niveau 5", title.Content);
    }

    [Fact]
    public void Localize_KeyWithoutTranslation_ShowsTheKey()
    {
        // The table exists but holds no entries, so this covers a missing key on a live text
        // component, not a missing table.
        using var scope = new LocalizationScope().Table(SystemLanguage.English);
        scope.Start(SystemLanguage.English);
        var text = new HeadlessHost().Root.AddChild("T").AddComponent<Text>();
        text.Localize("warn.tour.last");
        Assert.Equal("warn.tour.last", text.Content);
    }
}
