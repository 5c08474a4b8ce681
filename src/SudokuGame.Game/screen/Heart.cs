using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>A heart icon in the theme's colour; it follows theme changes from its first activation on, shown or not.</summary>
public sealed class Heart : ViewControllerBase
{
    public Color[] Colors { get; set; } = CellPalette.Heart;

    public Image ImageHeart { get; set; } = null!;

    /// <summary>Full colour for a heart still owned, faint for one spent.</summary>
    public void SetActive(bool active) =>
        ImageHeart.Color = CellPalette.Pick(Colors, this.GetModel<IPlayerModel>().ThemeType).WithAlpha(active ? 1f : 0.2f);

    protected override void OnAwake() => UnRegisterWhenDestroyed(this.RegisterEvent<ThemeChangeEvent>(OnThemeChange));

    private void OnThemeChange(ThemeChangeEvent e) =>
        ImageHeart.Color = CellPalette.Pick(Colors, e.ThemeType).WithAlpha(ImageHeart.Alpha);
}
