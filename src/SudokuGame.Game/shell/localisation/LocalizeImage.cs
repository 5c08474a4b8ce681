using SudokuGame.Game.Framework;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Localisation;

/// <summary>Shows the current language's version of a sprite on the image of its node and follows language changes.</summary>
public sealed class LocalizeImage : Component
{
    private string? _spriteName;
    private Image? _image;
    private IDisposable? _languageHandler;

    public string? SpriteName => _spriteName;

    public void Localize(string spriteName)
    {
        _spriteName = spriteName;
        Refresh();
    }

    /// <summary>The image takes the localised sprite, or none when the language has no such sprite.</summary>
    public void Refresh()
    {
        _image ??= Node.GetComponent<Image>();
        if (_image == null || _spriteName == null) return;
        _image.Sprite = Localizer.LocalizeSprite(_spriteName);
    }

    protected override void OnAwake()
    {
        _image ??= Node.GetComponent<Image>();
        _languageHandler = EventManager.Register<ChangeLanguageEvent>().Subscribe(_ => Refresh());
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => _languageHandler?.Dispose();
}
