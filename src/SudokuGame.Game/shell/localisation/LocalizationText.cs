using SudokuGame.Game.Framework;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>Shows a localisation key's text (formatted with its arguments) on the text of its node and follows language changes.</summary>
public sealed class LocalizationText : Component
{
    private string? _key;
    private object?[]? _args;
    private Text? _text;
    private IDisposable? _languageHandler;

    public string? Key => _key;

    /// <summary>The text it drives; the text of its own node unless set.</summary>
    public Text? Target
    {
        get => _text;
        set => _text = value;
    }

    /// <summary>Binds a key; with an argument array (even an empty one) the text is formatted, without one it is shown as written.</summary>
    public void Localize(string key, object?[]? args)
    {
        _key = key;
        _args = args;
        Refresh();
    }

    /// <summary>New arguments for the same key.</summary>
    public void Localize(object?[]? args)
    {
        _args = args;
        Refresh();
    }

    public void Refresh()
    {
        _text ??= Node.GetComponent<Text>();
        if (string.IsNullOrEmpty(_key) || _text == null) return;
        _text.Content = _args != null ? Localizer.Localize(_key, _args) : Localizer.Localize(_key);
    }

    protected override void OnAwake() => _languageHandler = EventManager.Register<ChangeLanguageEvent>().Subscribe(_ => Refresh());

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => _languageHandler?.Dispose();
}
