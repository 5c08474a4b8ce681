using SudokuGame.Game.Framework;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>Shows the current display language under its own name on its node's text, and follows changes of language.</summary>
public sealed class CurrentLanguageText : Component
{
    private IDisposable? _languageHandler;

    protected override void OnAwake()
    {
        _languageHandler = EventManager.Register<ChangeLanguageEvent>().Subscribe(_ => Refresh());
        Refresh();
    }

    protected override void OnDestroy() => _languageHandler?.Dispose();

    private void Refresh()
    {
        if (Node.GetComponent<Text>() is { } text) text.Content = Localizer.GetDisplayName(Localizer.Language);
    }
}
