using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// Re-skins the image of its node for the colour theme: entry n - 1 of <see cref="ThemeSprites"/> for theme n (an empty entry
/// clears the picture). It follows theme changes from its creation to its destruction, active or not.
/// </summary>
public sealed class ThemeImageAdjust : ViewControllerBase
{
    private Image? _image;

    public ThemeImageAdjust() => UnRegisterWhenDestroyed(GetArchitecture().RegisterEvent<ThemeChangeEvent>(e => Apply(e.ThemeType)));

    /// <summary>One sprite per theme, set by the template (three empty entries until then).</summary>
    public SpriteHandle[] ThemeSprites { get; set; } = [SpriteHandle.None, SpriteHandle.None, SpriteHandle.None];

    public void Apply(int themeType)
    {
        _image ??= Node.GetComponent<Image>();
        if (_image != null && themeType >= 1 && themeType <= ThemeSprites.Length) _image.Sprite = ThemeSprites[themeType - 1];
    }

    protected override void OnAwake() => Apply(this.GetModel<IThemeModel>().ThemeType);
}
