using SudokuGame.Game.Framework;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>Shows a localisation key's text (formatted with its arguments) on the text of its node and follows language changes.</summary>
public sealed class LocalizationText : Component
{
    private string? m_Key;
    private object?[]? m_Args;
    private Text? m_Text;
    private IDisposable? languageHandler;

    public string? Key => m_Key;

    /// <summary>The text it drives; the text of its own node unless set.</summary>
    public Text? Target
    {
        get => m_Text;
        set => m_Text = value;
    }

    /// <summary>Binds a key; with an argument array (even an empty one) the text is formatted, without one it is shown as written.</summary>
    public void Localize(string key, object?[]? args)
    {
        m_Key = key;
        m_Args = args;
        Refresh();
    }

    /// <summary>New arguments for the same key.</summary>
    public void Localize(object?[]? args)
    {
        m_Args = args;
        Refresh();
    }

    public void Refresh()
    {
        m_Text ??= Node.GetComponent<Text>();
        if (string.IsNullOrEmpty(m_Key) || m_Text == null) return;
        m_Text.Content = m_Args != null ? Localizer.Localize(m_Key, m_Args) : Localizer.Localize(m_Key);
    }

    protected override void OnAwake() => languageHandler = EventManager.Register<ChangeLanguageEvent>().Subscribe(_ => Refresh());

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => languageHandler?.Dispose();
}
