using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// Recolours the graphic of its node for the colour theme: entry n - 1 of <see cref="ThemeColors"/> for theme n. It follows
/// theme changes from its creation to its destruction, active or not; an array too short for the theme leaves the colour alone.
/// </summary>
public sealed class ThemeColorAdjust : ViewControllerBase
{
    private Graphic? _graphic;

    public ThemeColorAdjust() => UnRegisterWhenDestroyed(GetArchitecture().RegisterEvent<ThemeChangeEvent>(e => Apply(e.ThemeType)));

    /// <summary>One colour per theme, set by the template (four opaque white entries until then).</summary>
    public Color[] ThemeColors { get; set; } = [Color.White, Color.White, Color.White, Color.White];

    /// <summary>The colour of theme n, or null when the array has no entry for it.</summary>
    public Color? ColorOf(int themeType) => themeType >= 1 && themeType <= ThemeColors.Length ? ThemeColors[themeType - 1] : null;

    public void Apply(int themeType)
    {
        _graphic ??= Node.GetComponent<Graphic>();
        if (_graphic != null && ColorOf(themeType) is { } color) _graphic.Color = color;
    }

    protected override void OnAwake() => Apply(this.GetModel<IThemeModel>().ThemeType);
}
