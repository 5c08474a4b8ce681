using System.Globalization;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Desktop.Gallery;

/// <summary>Counts presses of the back key into a label, to show the key reaches the scene.</summary>
internal sealed class BackKeyCounter : Component
{
    private int _presses;

    public Text? Label { get; set; }

    protected override void Update(float deltaTime)
    {
        if (Host is not { Input.BackPressed: true } || Label == null) return;
        _presses++;
        Label.Content = string.Format(CultureInfo.InvariantCulture, GalleryTexts.BackFormat, _presses);
    }
}
