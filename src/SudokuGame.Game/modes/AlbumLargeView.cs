using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes;

/// <summary>The parts of an album's large view of one card: the view itself, its picture, name and date, and the backing of a stamp.</summary>
public sealed record AlbumLargeView(Node View, Image Picture, Text Name, Text Date, Node? StampBg);
