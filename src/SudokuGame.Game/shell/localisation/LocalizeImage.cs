using SudokuGame.Game.Framework;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>Shows the current language's version of a sprite on the image of its node and follows language changes.</summary>
public sealed class LocalizeImage : Component
{
    private string? m_SpriteName;
    private Image? m_Image;
    private IDisposable? languageHandler;

    public string? SpriteName => m_SpriteName;

    public void Localize(string spriteName)
    {
        m_SpriteName = spriteName;
        Refresh();
    }

    /// <summary>The image takes the localised sprite, or none when the language has no such sprite.</summary>
    public void Refresh()
    {
        m_Image ??= Node.GetComponent<Image>();
        if (m_Image == null || m_SpriteName == null) return;
        m_Image.Sprite = Localizer.LocalizeSprite(m_SpriteName);
    }

    protected override void OnAwake()
    {
        m_Image ??= Node.GetComponent<Image>();
        languageHandler = EventManager.Register<ChangeLanguageEvent>().Subscribe(_ => Refresh());
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => languageHandler?.Dispose();
}
